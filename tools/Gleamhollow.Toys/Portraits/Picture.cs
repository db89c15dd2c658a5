namespace Gleamhollow.Toys.Portraits;

/// <summary>A square picture, from the top row down: red in the lowest byte of a pixel, alpha premultiplied.</summary>
public sealed record Picture(int Size, uint[] Pixels);
