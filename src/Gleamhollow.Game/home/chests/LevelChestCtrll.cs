namespace Omvik;

/// <summary>The chest that fills whenever the player's next level reaches a multiple of ten.</summary>
public sealed class LevelChestCtrll() : HomeChest<LevelChestCtrll>(SkinChest.LevelChest)
{
    private const int LevelsPerChest = 10;
    private const float EmptyFill = 0.118f;

    public Label txtDescription = null!, txtReachLevel = null!;
    public Image ImgProcessHome = null!;

    /// <summary>Turns with the ring's fill, and so carries <see cref="objParticleProcess"/> to its tip.</summary>
    public Node trsfRotationParticle = null!;

    public Node objParticleProcess = null!;

    /// <summary>The level at which the chest is next full, seen from a level or, if that is negative, from the player's.</summary>
    public int GetProcessMax(int level)
    {
        level = level < 0 ? Manager.instance.Level : level;
        return level % LevelsPerChest == 0 && IsFull ? level : (level / LevelsPerChest + 1) * LevelsPerChest;
    }

    /// <summary>Fills the chest if the win has made it due, and calls back before it returns.</summary>
    public void Check(Action? callBack, bool isWin)
    {
        if (!IsFull)
        {
            var level = Manager.instance.Level;
            var target = GetProcessMax(isWin ? level - 1 : level);
            DevLog.Info($"isWin: {isWin}   isAllowClaim: {IsFull}  LEVEL: {level}   level: {level}   processMax: {target}");
            if (isWin && level >= target)
                SaveFull(true);
            DisplayLevelChest();
        }
        ShowFill(IsFull ? 1 : MathF.Max(EmptyFill, (float)(Manager.instance.Level % LevelsPerChest) / LevelsPerChest));
        callBack?.Invoke();
    }

    public void DisplayLevelChest()
    {
        DisplayChest();
        if (!IsFull)
            txtReachLevel.Text = MyLanguage.Format("Key Level Chests", GetProcessMax(-1));
    }

    public void ShowDescription()
    {
        txtDescription.Text = MyLanguage.Format("Description Level Chests", GetProcessMax(-1));
        objDescription.SetActive(true);
    }

    protected override void Start() => StartRoutine(StartUp());

    protected override void OnEmptied()
    {
        DisplayLevelChest();
        ShowFill(EmptyFill);
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => MyLanguage.instanceOrNull is { isDoneLoadDataLanguage: true });
        MyLanguage.instance.OnChangeLanguage(DisplayLevelChest);
        yield return Wait.RealSeconds(FirstDisplayDelay);
        DisplayLevelChest();
        Check(null, false);
    }

    private void ShowFill(float share)
    {
        (ImgProcessHome.FillAmount, trsfRotationParticle.Angle) = (share, -360 * share);
        objParticleProcess.SetActive(share < 1);
    }
}
