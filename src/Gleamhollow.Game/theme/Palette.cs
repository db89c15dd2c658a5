namespace Omvik;

/// <summary>The families of colour that buttons, badges and bars come in.</summary>
public enum Palette { Green, Blue, Violet, Gold, Red, Muted }
