/*
 * Lets code reach the singleton controllers through Manager. Every property forwards to
 * Controller, which looks the singleton up afresh on each read and stores nothing. Two reads in a
 * row can therefore differ, so test and use one result, with ?. or a local.
 */
namespace Omvik;

// Each reads as null while its controller is switched off or has removed itself.
public sealed partial class Manager
{
    /// <summary>
    /// The property bears its type's name, and C# lets the name mean either: inside Manager,
    /// MyLanguage.GetValue still reaches the static method.
    /// </summary>
    public MyLanguage? MyLanguage => Controller<MyLanguage>();
    public SourceSprite? SourceSprite => Controller<SourceSprite>();
    public UIHome? UIHomeCtrll => Controller<UIHome>();
    public SlideHomeMenu? slideHomeMenu => Controller<SlideHomeMenu>();
    public UIOpenChest? UIOpenChest => Controller<UIOpenChest>();
    public ShowDetailRewardsChest? ShowDetailRewardsChest => Controller<ShowDetailRewardsChest>();
    public EffectClaimCoin? EffectClaimCoin => Controller<EffectClaimCoin>();
    public ShopCtrll? ShopCtrll => Controller<ShopCtrll>();
    public StarChestCtrll? StarChestCtrll => Controller<StarChestCtrll>();
    public LevelChestCtrll? LevelChestCtrll => Controller<LevelChestCtrll>();
    public LivesBank? LivesBank => Controller<LivesBank>();
    public DailyBonusCtrll? DailyBonusCtrll => Controller<DailyBonusCtrll>();
    public DailyMissionEveryDaysCtrll? DailyMissionEveryDaysCtrll => Controller<DailyMissionEveryDaysCtrll>();
    public MyTouch? MyTouch => Controller<MyTouch>();
    public ChristmasCtrll? ChristmasCtrll => Controller<ChristmasCtrll>();
    public EventNewYearCtrll? EventNewYearCtrll => Controller<EventNewYearCtrll>();
    public BlockPassCtrll? BlockPassCtrll => Controller<BlockPassCtrll>();
    public BlockTreasureCtrll? BlockTreasureCtrll => Controller<BlockTreasureCtrll>();
    public SpecialMissionHomeCtrll? SpecialMissionHomeCtrll => Controller<SpecialMissionHomeCtrll>();
    public UiMiniGameCtrll? UiMiniGameCtrll => Controller<UiMiniGameCtrll>();
    public GuildCtrll? GuildCtrll => Controller<GuildCtrll>();

    /// <summary>
    /// A missing instance fails the pattern, and so does one whose node is inactive in the tree.
    /// Null is thus no proof that the singleton is gone; code that needs an inactive one must ask
    /// instanceOrNull itself.
    /// </summary>
    private static T? Controller<T>() where T : Singleton<T> =>
        Singleton<T>.instanceOrNull is { Node.IsActiveInTree: true } found ? found : null;
}
