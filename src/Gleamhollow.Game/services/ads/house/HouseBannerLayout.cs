namespace Omvik;

public static class HouseBannerLayout
{
    public static HouseBanner Build(Node parent, Tip tip) => parent.Add<HouseBanner>(tip.TitleKey);
}
