using RusvekMobileAds;

namespace Omvik;

public static class HouseCardLayout
{
    public static HouseCard Build(Node parent, AdFormat format, Tip tip)
    {
        var card = parent.Add<HouseCard>(tip.TitleKey);
        card.format = format;
        return card;
    }
}
