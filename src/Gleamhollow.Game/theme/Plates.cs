namespace Omvik;

/// <summary>The stretchable grounds that things sit on, for <c>Plate</c>.</summary>
public static class Plates
{
    /// <summary>The violet body of a pop-up.</summary>
    public const string Frame = "theme/frame";

    /// <summary>Cream with a violet edge, inside a frame.</summary>
    public const string Card = "theme/card";

    /// <summary>A tan hollow in a card.</summary>
    public const string Inset = "theme/inset";

    /// <summary>A small cream card with a lip: a goal, a day, a row.</summary>
    public const string Tile = "theme/tile";

    /// <summary>A small violet panel with a lip.</summary>
    public const string Panel = "theme/panel";

    /// <summary>A dark hollow in a frame or panel.</summary>
    public const string Well = "theme/well";

    /// <summary>A pill, cream with a brown edge.</summary>
    public const string CreamPill = "theme/pill-cream";

    /// <summary>A pill of see-through night.</summary>
    public const string DarkPill = "theme/pill-dark";

    /// <summary>Plain white with round corners, to be tinted.</summary>
    public const string Rounded = "theme/rounded";
}
