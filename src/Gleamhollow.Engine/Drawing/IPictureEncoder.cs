namespace Gleamhollow.Engine;

/// <summary>Turns a sprite into the bytes of a picture file. Whoever makes the world provides it.</summary>
public interface IPictureEncoder
{
    /// <param name="isPng">PNG, or else JPEG.</param>
    byte[] Encode(Sprite sprite, bool isPng);
}
