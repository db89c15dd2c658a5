namespace Omvik.Rank;

/// <summary>The "Loading..." cell at the end of a paged list.</summary>
public sealed class LoadingRankView : Component;
