namespace Gleamhollow.Harness;

/// <summary>The game threw, or did not do what the harness waited for.</summary>
public sealed class GameFailure(string message, Exception? cause = null) : Exception(message, cause);
