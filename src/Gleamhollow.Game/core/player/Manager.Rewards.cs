namespace Omvik;

public sealed partial class Manager
{
    private const float CoinCountDelay = 1.5f;

    /// <summary>The inline sprites of the infinity sign.</summary>
    public enum SpriteSheetTextMesh
    {
        None = -1,
        Infinity_Red = 1,
        Infinity_Green = 0,
    }

    public void AddReward(Reward reward)
    {
        var coinsBefore = Coin;
        Credit(reward);
        ShowCredited(reward, coinsBefore);
    }

    /// <summary>
    /// Adds a reward to what the player holds and leaves the home counters as they are, for a reward whose icon is still on its way
    /// to them; <see cref="ShowCredited"/> brings them up as it lands.
    /// </summary>
    public void Credit(Reward reward)
    {
        switch (reward.type)
        {
            case Item.Coin:
                Coin = int.CreateSaturating((long)Coin + reward.value);
                break;
            case Item.Heart:
                AddRewardHeart(reward.value);
                break;
            case Item.Undo or Item.Magnet or Item.FreezeTime or Item.Fan or Item.Clock or Item.Lightning or Item.MagicBall:
                SetStock(reward.type, GetStock(reward.type) + reward.value);
                break;
            case var kind when kind.IsTimed():
                AddInfinityBooster((InfinityBooster)kind, reward.value);
                break;
            default:
                DevLog.Info($"Không có hàm xử lý nhận thưởng cho loại: {reward.type}", "green");
                break;
        }
    }

    /// <summary>Counts the home's coins up from the balance before the reward, or redraws its hearts.</summary>
    public void ShowCredited(Reward reward, int coinsBefore)
    {
        if (reward.type == Item.Coin)
            UIHomeCtrll?.DisplayTotalCoin(true, coinsBefore, CoinCountDelay);
        if (reward.type is Item.Heart or Item.InfinityHeart)
            UIHomeCtrll?.DisplayHeart();
    }

    /// <summary>Writes a reward's amount into a label: "250", "x3" or "30m".</summary>
    public void SetText(Reward reward, Label txtCount, bool isInfinityText = true, bool isIgnoreOneValue = true,
        bool isIgnoreTextAlignment = false, SpriteSheetTextMesh spriteSheetInfinity = SpriteSheetTextMesh.Infinity_Green)
    {
        txtCount.Node.SetActive(!isIgnoreOneValue || reward.value >= 2);
        if (!txtCount.Node.IsActive)
            return;

        var hasGlyph = isInfinityText && spriteSheetInfinity != SpriteSheetTextMesh.None && reward.type != Item.InfinityHeart;
        var (text, alignment) = reward.type switch
        {
            Item.Coin => ($"{reward.value}", TextAlignment.Center),
            var kind when kind.IsTimed() && hasGlyph => ($"<sprite={(int)spriteSheetInfinity}> {reward.value}m", TextAlignment.Center),
            var kind when kind.IsTimed() => ($"{reward.value}m", TextAlignment.Center),
            >= Item.Heart and <= Item.MagicBall => ($"x{reward.value}", TextAlignment.Right),
            _ => ("", TextAlignment.Center),
        };
        if (text == "")
            Log.Info($"<color=red>Not found {reward.type}!");
        txtCount.Text = text;
        if (!isIgnoreTextAlignment)
            txtCount.Alignment = alignment;
    }
}
