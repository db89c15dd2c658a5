namespace Gleamhollow.Harness;

/// <summary>Coins go only by a purchase, a purchase takes exactly the price on its button, and nothing is bought without it.</summary>
public sealed class PriceWatch(MonkeyReport report)
{
    private Purchase? open;

    /// <summary>Before a tap.</summary>
    public void Tapping(Node button)
    {
        if (Purchases.Of(button) is { } purchase)
            open = purchase;
    }

    /// <summary>After every frame, with the coins before and after it.</summary>
    public void Watch(long before, long after)
    {
        var taken = before - after;
        if (taken > 0)
        {
            if (open == null)
                report.Broken.Add($"{taken} coins went without a purchase");
            else if (taken != open.Price)
                report.Broken.Add($"{open.Button} took {taken} coins at a price of {open.Price}");
            report.Purchases += open == null ? 0 : 1;
            open = null;
        }
        else if (open != null && open.Goods() != open.GoodsBefore)
        {
            report.Broken.Add($"{open.Button} sold its goods and took none of its price of {open.Price}");
            open = null;
        }
        else if (open != null)
        {
            open = open.FramesLeft > 1 ? open with { FramesLeft = open.FramesLeft - 1 } : null;
        }
    }

    /// <summary>A purchase that has not paid by a restart was refused, or is lost with the game.</summary>
    public void Forget() => open = null;
}
