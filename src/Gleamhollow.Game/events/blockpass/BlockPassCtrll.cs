// PLACEHOLDER
public sealed class BlockPassCtrll : Singleton<BlockPassCtrll>
{
    // Both answer from the saved record alone. Manager.MaxHeart calls isActivate on every read, so keep it cheap.
    public static bool isSpawnKey() => false;
    public static bool isActivate() => false;
    public void CheckUnlockBlockPass(Action? callBackAddKey, Action? callBackNotAddKey) => callBackNotAddKey?.Invoke();
    public bool AddAmount(int amount) => false;
    public bool AddAmountKeyNotAnim(int amount) => false;
}
