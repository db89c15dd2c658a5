namespace Omvik.Rank;

/// <summary>What every row of a ranking has: its place, on a medal for the first three, and a score.</summary>
public abstract class RankView : Component
{
    protected const int OtherFrame = 0, OwnFrame = 1, HostFrame = 2;

    public Label txtRankNumber = null!, txtLevel = null!;
    public Image imgKhung = null!, imgMedal = null!;

    public void _click() => SoundMusicController.instance.PlaySound_Click();

    protected void DisplayPlace(int index, string format = "{0}")
    {
        txtRankNumber.Text = string.Format(format, index + 1);
        imgMedal.Sprite = Theme.Sprite(index < 3 ? $"social/place-{index + 1}" : "social/place");
    }

    protected void DisplayFrame(int frame) => imgKhung.Sprite = SourceSprite.instance.GetSpr_KhungRank(frame);
}
