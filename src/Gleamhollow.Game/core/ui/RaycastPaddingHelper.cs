/// <summary>Marks a graphic whose <see cref="Graphic.HitMargin"/> was set by hand. It does nothing itself.</summary>
public sealed class RaycastPaddingHelper : Component;
