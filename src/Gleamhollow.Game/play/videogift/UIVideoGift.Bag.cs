namespace Omvik;

// The rewards come from a saved bag, so that ten openings always add up to about the same.
public sealed partial class UIVideoGift
{
    private const string CounterKey = "CountOpenGift";
    private const int OpeningsABag = 10, MostRewards = 3;

    /// <summary>What a full bag holds.</summary>
    public List<Gift> cacheGifts = [];

    private readonly SavedRecord<List<Gift>> savedBag =
        new("Gifts", bag => bag.TrueForAll(gift => gift?.detailGifts?.TrueForAll(entry => entry?.reward != null) == true));

    public enum GiftType { None = -1, Coin, Heart, Support, Booster }

    /// <summary>Both reading and writing copy.</summary>
    public List<Gift> Gifts
    {
        get => Json.Copy(savedBag.Value ?? []);
        set => savedBag.Save(Json.Copy(value));
    }

    /// <summary>Openings since the bag was filled.</summary>
    public int CountOpenGift { get => Phone.Prefs.GetOrCreateInt(CounterKey); set => Phone.Prefs.SetInt(CounterKey, value); }

    /// <summary>The first entry that is not used up: the chance lies in the order in which the bag was filled.</summary>
    public static Reward? GetRandomReward(List<DetailGift> detailGifts) => detailGifts.Find(entry => entry.count >= 1)?.reward;

    /// <summary>Draws one opening's rewards, and saves the bag without them.</summary>
    public List<Reward> GetRewards()
    {
        var bag = Gifts;
        var rewards = bag.Select(gift => GetRandomReward(gift.detailGifts)).OfType<Reward>().ToList();
        while (rewards.Count > MostRewards)
            rewards.RemoveAt(World.Random.Range(1, rewards.Count));
        var entries = bag.SelectMany(gift => gift.detailGifts);
        foreach (var reward in rewards)
            entries.First(entry => entry.reward.type == reward.type && entry.reward.value == reward.value).count--;

        var isLast = CountOpenGift + 1 >= OpeningsABag;
        MySave.Together(() => (CountOpenGift, Gifts) = isLast ? (0, FullBag()) : (CountOpenGift + 1, bag));
        return rewards;
    }

    protected override void Start() => savedBag.LoadOrCreate(FullBag);

    private List<Gift> FullBag()
    {
        var bag = Json.Copy(cacheGifts);
        bag.ForEach(gift => gift.detailGifts = [.. Extension.Shuffle(gift.detailGifts)]);
        return bag;
    }

    public class Gift
    {
        public GiftType giftType;
        public List<DetailGift> detailGifts = [];
    }

    public class DetailGift
    {
        public Reward reward = new();

        /// <summary>How many more times it can be drawn.</summary>
        public int count;
    }
}
