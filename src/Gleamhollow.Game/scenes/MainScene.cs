namespace Omvik;

/// <summary>The home screen and the board together. Objects wake in the order in which they are made here.</summary>
public static class MainScene
{
    public const int Index = 1;

    public static SceneDefinition Definition => new("Main", Build, LoadToys);

    /// <summary>All of them come to a few megabytes, and building a level then unpacks nothing.</summary>
    private static void LoadToys()
    {
        var resources = World.Current.Resources;
        foreach (var item in ItemCatalogue.Load(resources).Items)
            resources.Load(item.Prefab, Model.Read);
    }

    private static void Build(Node scene)
    {
        var manager = BuildCore(scene);
        PlayLayout.Build(scene);
        BuildHome(manager);
        BuildEvents(manager);
        BuildSocial(manager);
        CrossPromotionLayout.Build(scene);
    }

    /// <returns>The manager's node, a canvas, under which the controllers of the home side live.</returns>
    private static Node BuildCore(Node scene)
    {
        var manager = CoreLayout.Build(scene).Node;
        SourceSpriteLayout.Build(manager);
        var sound = SoundMusicLayout.Build(scene);
        AudioControllerLayout.Build(scene, sound);
        return manager;
    }

    private static void BuildHome(Node manager)
    {
        RewardsLayout.Build(manager);
        HomeLayout.Build(manager);
        HeartsLayout.Build(manager);
        HomeSettingsLayout.Build(manager);
        DailyBonusLayout.Build(manager);
        CalendarLayout.Build(manager);
        ShopLayout.Build(manager);
        OffersLayout.Build();
    }

    private static void BuildEvents(Node manager)
    {
        ChristmasLayout.Build(manager);
        NewYearLayout.Build(manager);
        LunarYearLayout.Build(manager);
        LixiLayout.Build(manager);
        ValentineLayout.Build(manager);
        BoosterReturnLayout.Build(manager);
        SpecialMissionLayout.Build(manager);
        BlockPassLayout.Build(manager);
        BlockTreasureLayout.Build(manager);
    }

    private static void BuildSocial(Node manager)
    {
        GuildLayout.Build(manager);
        Rank.RankLayout.Build(manager);
    }
}
