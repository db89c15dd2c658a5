/// <summary>The place for a prompt that asks leave to track the player. Nothing is tracked across apps, so it is empty.</summary>
public sealed class AppTrackingTransparencyController : Singleton<AppTrackingTransparencyController>;
