namespace Gleamhollow.Harness;

/// <summary>
/// A fault of the kind that the audit is there to catch, planted from outside the game, so that a run can show that the audit sees
/// it. Nothing of it is in the game.
/// </summary>
public enum PlantedFault
{
    None,

    /// <summary>Every purchase takes its price twice.</summary>
    Overcharge,

    /// <summary>Every purchase gives back its price in the frame in which it takes it, so that it costs nothing.</summary>
    FreePurchase,
}

public static class FaultPlanting
{
    public static PlantedFault Parse(string? name) => name switch
    {
        null => PlantedFault.None,
        "overcharge" => PlantedFault.Overcharge,
        "free-purchase" => PlantedFault.FreePurchase,
        _ => throw new ArgumentException($"--plant takes overcharge or free-purchase, not \"{name}\"."),
    };

    /// <summary>Hooks onto the game's frames. Planted before the audit starts to watch, it runs first in each frame.</summary>
    public static void Plant(TestGame game, PlantedFault fault)
    {
        if (fault != PlantedFault.None)
            AfterPayment(game, taken => Manager.instance.Coin += fault == PlantedFault.Overcharge ? -taken : taken);
    }

    /// <summary>Calls back after each frame in which coins went, with how many.</summary>
    public static void AfterPayment(TestGame game, Action<int> onTaken)
    {
        int? last = null;
        game.Stepped += () =>
        {
            if (game.World.Scenes.ActiveIndex != MainScene.Index)
                return;
            var coins = Manager.instance.Coin;
            if (last > coins)
                onTaken(last.Value - coins);
            last = Manager.instance.Coin;
        };
    }
}
