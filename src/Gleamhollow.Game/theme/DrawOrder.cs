namespace Omvik;

/// <summary>The layers of the picture, back to front. Within one, what was switched on last is in front.</summary>
public static class DrawOrder
{
    public const int Board = -20;
    public const int Hud = 0;
    public const int Home = 200;
    public const int Dialogs = 300;

    /// <summary>Chests being opened, and rewards and coins in flight.</summary>
    public const int Rewards = 400;

    public const int Toasts = 500;
    public const int Fade = 600;
    public const int Loading = 700;
    public const int NoInternet = 750;
    public const int Ads = 800;
    public const int Developer = 900;
}
