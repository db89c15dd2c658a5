/*
 * Deals ten priced envelopes, sells them for gold and stores which have been opened. A deal comes
 * from the preferences or from a shuffle of Prices, and Deal hands each entry to the button at the
 * same index. That shared index ties a button's tap to its entry in currentLixiLunar, so the two
 * lists must keep the same order and length.
 */
namespace Omvik;

public sealed partial class LunarYearCtrll
{
    public const string EnvelopesKey = "currentLixiLunar";

    /// <summary>
    /// A whole deal costs 36 gold: four at 2, four at 4 and two at 6. EnvelopeDraw gives nothing
    /// for any other price.
    /// </summary>
    public static readonly IReadOnlyList<int> Prices = [2, 4, 2, 4, 2, 4, 2, 4, 6, 6];

    public Sprite lixiRed = null!, lixiGray = null!;
    public Brush? matShine;

    /// <summary>The buttons, and in the same order the envelopes dealt to them.</summary>
    public List<LixiLunarYear> lixiLunarYears = [];

    public List<InfoLixiLunar> currentLixiLunar = [];

    /// <summary>Says that a new deal is coming, once this one is all opened.</summary>
    public Node objAllOpened = null!;

    private bool IsDealOpened => currentLixiLunar.TrueForAll(envelope => envelope.isClaimed);

    public void RandomLixi()
    {
        Deal([.. Extension.Shuffle(Prices).Select(price => new InfoLixiLunar { price = price })]);
        SaveEnvelopes();
    }

    /// <param name="current">The gold to go by; below 0, the stored count.</param>
    public void CheckActiveNote(int current)
    {
        foreach (var button in lixiLunarYears)
            button.Check(current < 0 ? Gold : current);
        objNote.SetActive(lixiLunarYears.Exists(button => button.isAllowClaim));
    }

    public void Claim(int price, Node target, int index)
    {
        // The new balance is only shown at first; the record callback stores it together with the
        // opened envelope. Until then Gold still returns the old count, so the buttons are checked
        // against this value: with 9 gold and a price of 6, they go by 3.
        var left = Gold - price;
        txtCurrentCollected.Text = $"{left}";
        CheckActiveNote(left);
        target.SetActive(false);
        currentLixiLunar[index].isClaimed = true;
        objAllOpened.SetActive(IsDealOpened);
        UIOpenChest.instance.ChangeTrsf_Heart_BtnPlay(null, trsfBtnPlay);
        // The draw happens before the gift is shown and lowers the limits in currentMission.
        UIOpenChest.instance.Show(GetRewards(price), 0, record: () =>
        {
            Gold = left;
            SaveEnvelopes();
        });
    }

    public List<Reward> GetRewards(int price) => EnvelopeDraw.Draw(price, currentMission.Datas ?? []);

    /// <summary>
    /// Deal indexes the buttons by position, so a stored list of another length is rejected, as is
    /// a missing entry or a price of 0 or less.
    /// </summary>
    private static List<InfoLixiLunar> ParseEnvelopes(string json) =>
        Json.Read<List<InfoLixiLunar>>(json) is var deal && deal.Count == Prices.Count && deal.TrueForAll(envelope => envelope?.price > 0)
            ? deal
            : throw new FormatException("A deal has ten envelopes, each with a price.");

    private void LoadEnvelopes()
    {
        if (Phone.Prefs.TryLoad(EnvelopesKey, ParseEnvelopes, out var deal))
            Deal(deal);
        else
            RandomLixi();
    }

    private void SaveEnvelopes() => Phone.Prefs.SetString(EnvelopesKey, Json.Write(currentLixiLunar));

    private void Deal(List<InfoLixiLunar> deal)
    {
        currentLixiLunar = deal;
        foreach (var (index, envelope) in deal.Index())
            lixiLunarYears[index].SetUp(envelope.price, index);
    }

    private void ShowEnvelopes()
    {
        foreach (var (button, envelope) in lixiLunarYears.Zip(currentLixiLunar))
            button.Node.SetActive(!envelope.isClaimed);
        // Show has already replaced a fully opened deal, so at least one envelope is left here.
        objAllOpened.SetActive(false);
    }

    public class InfoLixiLunar
    {
        public int price;
        public bool isClaimed;
    }
}
