namespace Omvik;

/// <summary>The winged hearts of a level. They come while the Valentine pass runs, and each one won is a rose for it.</summary>
public sealed class ValentineCtrll : Singleton<ValentineCtrll>
{
    public Sprite iconObject = null!;

    public bool isActive => Event_ValentinePassLevel.instanceOrNull is { isActive: true };

    public int CountSpawn() => World.Random.Range(2, 4);

    public void AddCount(int amount) => Event_ValentinePassLevel.instanceOrNull?.AddCount(amount);
}
