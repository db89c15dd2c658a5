// PLACEHOLDER
public sealed class GuildCtrll : Singleton<GuildCtrll>
{
    public bool isUnlock;
}
