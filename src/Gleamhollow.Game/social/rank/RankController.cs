/*
 * Runs the leaderboard page: its padlock, its two zones, the loading sign and the offline cover. A
 * visit goes from ShowCurrentRank through ShowAfterDelay and ChooseZone to ShowRank, which sets
 * currentRankType and calls LoadData; the zone toggles join that path at ChooseZone.
 * ShowCurrentRank and ShowRank do nothing while isUnlock is false. Start has to create the lists
 * before a rank can be shown.
 */
using Omvik.Firestore;

namespace Omvik.Rank;

/// <summary>The leaderboard page: players by level, in the world or in the player's own country.</summary>
public sealed partial class RankController : Singleton<RankController>
{
    public const int UnlockLevel = 50;

    private const float ShowDelay = 2;
    /// <summary>
    /// Indexes into togglesZone and txtZone, which must both list the world first.
    /// </summary>
    private const int WorldZone = 0, CountryZone = 1;
    /// <summary>
    /// Markup put in front of a zone's name, so that the chosen zone is drawn in a different
    /// material from the other.
    /// </summary>
    private const string ChosenZone = "<material=ARIALBD SDF Outline Host>", OtherZone = "<material=ARIALBD SDF Outline Claim Daily>";

    public RankType currentRankType = RankType.Player_Global;
    public bool isUnlock;
    public bool isOffline;

    public Label txtUnlockLevel = null!;
    public ProgressBar barUnlockLevel = null!;
    public Node objZones = null!, objLoad = null!, objNoInternet = null!;
    public PageNotice notice = null!;
    public readonly List<Toggle> togglesZone = [];
    public readonly List<Label> txtZone = [];

    /// <summary>Shows the padlock or the zones, so that the page is right as it slides in.</summary>
    public void DisplayPage()
    {
        txtUnlockLevel.Node.SetActive(!isUnlock);
        barUnlockLevel.DisplayUnlockProgress(Manager.instance.Level, UnlockLevel);
        objZones.SetActive(isUnlock);
        DisplayZones(IsByCountry(currentRankType));
    }

    /// <summary>Loads the zone that was chosen last. The page calls it whenever it comes into view.</summary>
    public void ShowCurrentRank()
    {
        if (!isUnlock)
            return;
        DisplayPage();
        // Ends a former wait, so that quick repeated visits lead to one load. It also ends a
        // LoadNextPage that is still waiting, as that runs on this component.
        StopAllRoutines();
        StartRoutine(ShowAfterDelay());
    }

    public void OnToggleWorld(bool isOn) => ChooseZone(isOn, RankType.Player_Global);

    public void OnToggleCountry(bool isOn) => ChooseZone(isOn, RankType.Player_Country);

    public void ShowRank(RankType type)
    {
        if (!isUnlock)
            return;
        objLoad.SetActive(true);
        txtUnlockLevel.Node.SetActive(false);
        notice.Hide();
        if (type != currentRankType)
            scrollers[(int)currentRankType].Node.SetActive(false);
        // Current and LoadData both go by this field: set later, the reset would hit the former
        // list and LoadData would return without loading.
        currentRankType = type;
        Current.ResetIfEmpty();
        LoadData(type);
    }

    public void OnDisconnectInternet()
    {
        isOffline = true;
        objLoad.SetActive(false);
        txtUnlockLevel.Node.SetActive(!isUnlock);
        // While the page is locked the padlock stays and no cover is shown.
        objNoInternet.SetActive(isUnlock);
    }

    public void OnConnectingInternet()
    {
        isOffline = false;
        objNoInternet.SetActive(false);
        txtUnlockLevel.Node.SetActive(!isUnlock);
        // Reloads only while the page is in view; otherwise the next visit does it.
        if (SlideHomeMenu.instance.CurrentTab == SlideHomeMenu.IndexTabBottom.Rank)
            ShowCurrentRank();
    }

    protected override void Start()
    {
        // Comes before the connection handlers are attached, since OnConnectingInternet can lead
        // to ShowRank, which needs the lists.
        CreateLists();
        var connection = ConnectInternetManager.instance;
        isOffline = !connection.isOnline;
        connection.onConnectInternet += OnConnectingInternet;
        connection.onDisconnectInternet += OnDisconnectInternet;
        MyLanguage.instance.OnChangeLanguage(DisplayUnlockLevel);
        // Sets the text for the present language; the registration above covers later changes.
        DisplayUnlockLevel();
    }

    private static bool IsByCountry(RankType type) => type is RankType.Player_Country or RankType.Guild_Country;

    private IEnumerator<Wait> ShowAfterDelay()
    {
        notice.Hide();
        objLoad.SetActive(true);
        yield return Wait.Seconds(ShowDelay);
        // Checked after the wait, so a connection lost or regained in those two seconds counts.
        if (isOffline)
        {
            OnDisconnectInternet();
            yield break;
        }

        // The zones list players only, so a kind that lists guilds gives way to its zone's players.
        var isByCountry = IsByCountry(currentRankType);
        // Marks the toggle without raising its handler, as the next line makes the choice itself.
        // For Guild_Country this is toggle 1, followed by Player_Country.
        togglesZone[isByCountry ? CountryZone : WorldZone].SetWithoutNotice(true);
        ChooseZone(isOn: true, isByCountry ? RankType.Player_Country : RankType.Player_Global);
    }

    private void ChooseZone(bool isOn, RankType type)
    {
        // A toggle also reports being switched off, and that half of a change is ignored.
        if (!isOn || !isUnlock)
            return;
        DisplayZones(IsByCountry(type));
        ShowRank(type);
    }

    private void DisplayZones(bool isByCountry)
    {
        // The name is taken only when the country info has exactly two parts; null or another
        // length falls back to the translated word.
        var country = FirestoreManager.instance.CurrentCountryInfo() is [_, var name] ? name : MyLanguage.GetValue("Country");
        txtZone[WorldZone].Text = (isByCountry ? OtherZone : ChosenZone) + MyLanguage.GetValue("World");
        txtZone[CountryZone].ShowPlayerText(country, before: isByCountry ? ChosenZone : OtherZone);
    }

    private void DisplayUnlockLevel() => txtUnlockLevel.Text = MyLanguage.Format("UnlockLevel", UnlockLevel);
}
