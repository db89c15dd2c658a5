namespace Gleamhollow.Engine;

/// <summary>The value of every channel of every part of a rig.</summary>
internal sealed class RigPose(RigData data)
{
    private const int Channels = (int)RigChannel.Alpha + 1;

    private readonly float[] values = new float[data.Parts.Length * Channels];

    public ref float this[int part, RigChannel channel] => ref values[part * Channels + (int)channel];

    /// <summary>Whatever the clip has no track for is at rest.</summary>
    public void Take(RigClip? clip, float time)
    {
        Array.Clear(values);
        for (var part = 0; part < data.Parts.Length; part++)
        {
            this[part, RigChannel.Scale] = this[part, RigChannel.ScaleX] = this[part, RigChannel.ScaleY] = 1;
            this[part, RigChannel.Alpha] = data.Parts[part].Alpha;
        }
        foreach (var track in clip?.Tracks ?? [])
            this[track.Part, track.Channel] = track.At(time);
    }

    public void MoveTowards(RigPose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], other.values[i], share);
    }

    /// <summary>From the figure at rest to where the part is now, before its parent moves it.</summary>
    public Matrix3x2 TransformOf(int part)
    {
        var pivot = data.Parts[part].Pivot;
        var scale = new Vector2(this[part, RigChannel.ScaleX], this[part, RigChannel.ScaleY]) * this[part, RigChannel.Scale];
        return Matrix3x2.CreateScale(scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(this[part, RigChannel.Angle]), pivot)
            * Matrix3x2.CreateTranslation(this[part, RigChannel.X], this[part, RigChannel.Y]);
    }
}
