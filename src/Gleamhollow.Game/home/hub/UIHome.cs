// PLACEHOLDER
public sealed partial class UIHome : Singleton<UIHome>
{
    public class InforPlayGame
    {
        public GameMode gameMode;
        public int level;
        public List<bool> isSelect_FirstBoosters = [false, false, false];
    }

    public InforPlayGame currentInforGameMode = new();
    public int numBackHome;
    public bool isShowBannered;
    public bool isShowingPackBonus;

    public int cachePeakBuffet { get; set; } = -1;
    public bool isActiveHomeMenu => true;

    public void Play(AutoTweenEnable? autoTween, InforPlayGame inforPlayGame) { }
    public void PlayTryAgain_Ingame(bool isSelectBooster0, bool isSelectBooster1, bool isSelectBooster2) { }
    public void PlayWithAds_Ingame(bool isSelectBooster0, bool isSelectBooster1, bool isSelectBooster2) { }
    public void BackToHomeFromInGame(bool isWin, GameMode gameMode, LevelType levelType, int totalStar, int totalSpecialCollected,
        Action? onDoneFadeIn, Action? onDoneFadeOut) { }
    public void CheckAndDisplayRibbonTypeLevel() { }
    public void SafeAreaUI(bool isShowBanner) => isShowBannered = isShowBanner;
    public void ActiveIconUpdate(string versionsGame) { }
    public void ActiveObjUiHome(bool isSmooth, StatusObjTypeHome statusObj) { }
    public void SmoothGridUiHome(bool isSmooth) { }
    public void DisplayTotalCoin(bool isSmooth, int from = 0, float delay = 0) { }
    public void _click_Update() { }
}
