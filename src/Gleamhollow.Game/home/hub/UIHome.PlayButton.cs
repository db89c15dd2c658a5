public sealed partial class UIHome
{
    private const string UsualPlayInk = "ARIALBD SDF Outline Green Noads", ExtraHardPlayInk = "ARIALBD SDF Outline Red 2";

    public ButtonScale btnPlayInHome = null!;
    public Label textButtonPlayHome = null!;

    /// <summary>The captions of the Play buttons in pop-ups.</summary>
    public readonly List<Label> txtButtonPlays = [];

    /// <summary>The faces and the frames of all Play buttons.</summary>
    public readonly List<Image> imgButtonPlays = [], imgKhungButtonPlays = [];

    public Node objRibbonHardLevel = null!, objRibbonHardLevel_InSelectBooster = null!, objNoteHardLevel_InSelectBooster = null!;

    /// <summary>The same variants in the same order.</summary>
    public List<Node> objRibbonExtraHardLevel = [], objRibbonExtraHardLevel_InSelectBooster = [];

    public Node trsfBtnPlayInHome => btnPlayInHome.Node;

    /// <summary>
    /// The last level itself still counts as playable: of 500 levels, 500 is not past the end and
    /// 501 is.
    /// </summary>
    private static bool IsPastLastLevel => Manager.instance.Level > Manager.instance.TotalLevel;

    /// <summary>
    /// Takes the wait, not the permission: true locks the button. ShowHomeAfter locks it after a
    /// win and FreePlayButtonAfter unlocks it.
    /// </summary>
    public void ActiveWaitPlayButton(bool isActive) => btnPlayInHome.Interactable = !isActive;

    public void CheckTotalLevel()
    {
        if (IsPastLastLevel)
            textButtonPlayHome.Text = MyLanguage.GetValue("Coming");
    }

    public void CheckAndDisplayRibbonTypeLevel()
    {
        var level = Manager.instance.Level;
        var type = GameplayController.instance.GetLevelType(level);
        var ink = type == LevelType.ExtraHard ? ExtraHardPlayInk : UsualPlayInk;
        // A hard level 12 reads Level 12 with the translated key Hard on a second line of its own
        // size; a normal level keeps one line.
        var warning = type == LevelType.Normal ? "" : $"\n<size=32>{MyLanguage.GetValue(type.ToString())}";
        textButtonPlayHome.Text = $"<material={ink}>{MyLanguage.GetValue("Level")} {level}{warning}</material>";
        // Has to follow the caption above, which it overwrites once the levels have run out.
        CheckTotalLevel();
        txtButtonPlays.ForEach(label => label.Text = $"<material={ink}>{MyLanguage.GetValue("Play")}</material>");
        imgButtonPlays.ForEach(face => face.Sprite = SourceSprite.instance.GetSpr_ButtonPlay(type));
        imgKhungButtonPlays.ForEach(frame => frame.Sprite = SourceSprite.instance.GetSpr_KhungButtonPlay(type));

        // Drawn once and used for both lists, so the home screen and the select-booster pop-up
        // show the same variant. For other types -1 matches no index, and ShowOnly hides them all.
        var variant = type == LevelType.ExtraHard ? World.Random.Range(0, objRibbonExtraHardLevel.Count) : -1;
        objRibbonHardLevel.SetActive(type == LevelType.Hard);
        ShowOnly(objRibbonExtraHardLevel, variant);
        MarkSelectBooster(type, variant);
    }

    private void MarkSelectBooster(LevelType type, int variant)
    {
        // The note covers each type but Normal, while the ribbon below is for Hard alone.
        objNoteHardLevel_InSelectBooster.SetActive(type != LevelType.Normal);
        objRibbonHardLevel_InSelectBooster.SetActive(type == LevelType.Hard);
        ShowOnly(objRibbonExtraHardLevel_InSelectBooster, variant);
    }

    private static void ShowOnly(IEnumerable<Node> nodes, int shown)
    {
        foreach (var (index, node) in nodes.Index())
            node.SetActive(index == shown);
    }
}
