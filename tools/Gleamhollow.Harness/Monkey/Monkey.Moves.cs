/*
 * Makes one weighted random move per call of Move, then lets the game run for a random pause. The
 * choices here draw from the monkey's one seeded source, so adding, dropping or reordering a draw
 * changes everything a seed does afterwards. Taps that hit a node go through the audit, which
 * follows what they pay; restarts go through it too, and it is told when the clock goes back.
 */
namespace Gleamhollow.Harness;

public sealed partial class Monkey
{
    /// <summary>
    /// Repeated entries weigh the draw: two of these nine give no pause at all.
    /// </summary>
    private static readonly double[] Hesitations = [0, 0, 0.05, 0.1, 0.2, 0.3, 0.5, 0.8, 1.5];
    private static readonly double[] MinutesAway = [0, 0, 0.1, 2, 31, 200, 60 * 24];
    private static readonly int[] DaysJumped = [1, 1, 1, 2, 7, 20, -1, -9];
    /// <summary>
    /// Blank, markup, format and path characters, text outside Latin with a surrogate pair, and 40
    /// digits in a row.
    /// </summary>
    private static readonly string[] Words =
        ["Moss", "a", " ", "<b>Fern</b>", "{0}/.$#[]", "ホタル🍄", "0123456789012345678901234567890123456789"];

    /// <summary>How often each button has been tapped. The rare ones are preferred, which leads into the corners of the game.</summary>
    private readonly Dictionary<string, int> taps = [];

    private bool IsInPlay => Game.Level.gameplayStatus == GameplayStatus.Playing && Game.Level.currentLevel != 0;

    private void Move()
    {
        // Weights: on the board, and anywhere else.
        (int OnBoard, int Elsewhere, Action Make)[] moves =
        [
            (40, 200, TapAnyButton), (15, 20, TapAnywhere), (20, 4, PickAtRandom), (40, 0, LetTheBotPlay), (4, 14, Drag),
            (1, 4, Type), (2, 4, Leave), (1, 4, Restart), (1, 1, JumpInTime), (1, 2, SwitchNetwork), (1, 6, () => Game.Run(4)),
        ];
        var weights = moves.Select(move => IsInPlay ? move.OnBoard : move.Elsewhere).ToList();
        // The first weight that brings the draw below zero wins. On the board, a draw of 57 goes
        // to 17, 2 and then -18, which picks PickAtRandom. A weight of 0 can never win.
        var draw = random.Range(0, weights.Sum());
        moves[weights.FindIndex(weight => (draw -= weight) < 0)].Make();
        Game.Run(random.Pick(Hesitations));
    }

    private bool Chance(int oneIn) => random.Range(0, oneIn) == 0;

    private Vector2 AnyPoint() => Game.World.Screen.Rect.At(new Vector2(random.Value(), random.Value()));

    private void TapAnyButton()
    {
        // Two times in three it waits for the advert to end or offer its button; otherwise it taps
        // on regardless.
        if (Game.IsAdShowing() && !Chance(3))
            Game.TryUntil(() => !Game.IsAdShowing() || Game.CanClick("HouseCard/Done"), seconds: 6);
        if (Game.Buttons().Select(button => button.Node).ToList() is not [_, ..] buttons)
        {
            // Time must still pass here, since the run ends by game seconds and the pause after a
            // move may be zero.
            Game.Run(0.2);
            return;
        }

        // Of two random buttons the less tapped one wins, and a tie goes to the first.
        var button = new[] { random.Pick(buttons), random.Pick(buttons) }.MinBy(node => taps.GetValueOrDefault(node.Path))!;
        // Taken before the tap, which may move or remove the button.
        var point = Sight.ClickPoint(button)!.Value;
        var hasPaid = TapButton(button);
        // A quick second tap at the same point, after one in two taps that paid and one in six
        // others, tries for a double claim.
        if (Chance(hasPaid ? 2 : 6))
        {
            Game.Step(random.Range(0, 12));
            TapAt(point);
        }

        // Closing the game shortly after a payout tests that rewards still under way are not lost.
        if (hasPaid && Chance(4))
        {
            Game.Run(random.Pick(Hesitations));
            Restart();
        }
    }

    private bool TapButton(Node button)
    {
        Note($"taps {button.Path}");
        report.Taps++;
        taps[button.Path] = taps.GetValueOrDefault(button.Path) + 1;
        return audit.Tap(button, Sight.ClickPoint(button)!.Value);
    }

    private void TapAnywhere() => TapAt(AnyPoint());

    /// <summary>
    /// Taps by point leave the per-button counts alone, so they do not sway which button is
    /// preferred.
    /// </summary>
    private void TapAt(Vector2 point)
    {
        var target = Game.World.Input.ClickTargetAt(point);
        Note($"taps at {point:0} on {target?.Path ?? "nothing"}");
        report.Taps++;
        if (target == null)
            Game.Tap(point);
        else
            audit.Tap(target, point);
    }

    private void PickAtRandom()
    {
        // The level is checked before each pick, because the previous one may have ended it.
        for (var left = random.Range(1, 5); left > 0 && Game.Level.currentLevel != 0; left--)
        {
            var toys = Game.Level.Items.Where(item => item.IsLoose).ToList();
            if (toys.Count > 0)
                TapAt(Game.Level.cam.WorldToScreen((Game.Level.TutorialItem ?? random.Pick(toys)).Node.Position));
        }
    }

    private void LetTheBotPlay()
    {
        var (bot, picks) = (new Bot(Game, columns: 12, rows: 13), random.Range(5, 90));
        Note($"lets the bot make {picks} picks");
        for (; picks > 0 && IsInPlay && !Game.Level.isPlayTutorial; picks--)
        {
            bot.Pick();
            Game.Run(0.15);
        }

        // One win in four is cut short by a restart within five seconds.
        if (Game.Level.gameplayStatus == GameplayStatus.Win && Chance(4))
        {
            Game.Run(random.Range(0f, 5f));
            Restart();
        }
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drags from {from:0} to {to:0}");
        Game.Drag(from, to, random.Range(1, 20));
    }

    private void Type()
    {
        var text = random.Pick(Words);
        Note($"types \"{text}\"");
        // Without a clickable field the text is sent all the same.
        if (Sight.Shown<InputField>(Game.World).FirstOrDefault(field => Sight.CanClick(field.Node)) is { } field)
            Game.Tap(Sight.ClickPoint(field.Node)!.Value);
        Game.Send(new InputEvent(InputKind.Text, Text: text));
        Game.PressKey(random.Pick([Key.Enter, Key.Escape, Key.Backspace]));
    }

    private void Leave()
    {
        var away = TimeSpan.FromMinutes(random.Pick(MinutesAway));
        Note($"leaves for {away}");
        Game.Leave(away);
    }

    private void Restart()
    {
        var away = TimeSpan.FromMinutes(random.Pick(MinutesAway));
        Note($"closes the game for {away}");
        report.Restarts++;
        // The loader may hold a launch back until the network is there.
        Game.Device.Online |= Quenlow.Bridge.BridgeController.instance.CanCheckInternet;
        audit.Restart(away);
    }

    private void JumpInTime()
    {
        var days = random.Pick(DaysJumped);
        Note($"moves the clock by {days} days");
        Game.Device.Clock.Advance(TimeSpan.FromDays(days));
        // Gifts of a repeated day may rightly be paid again, so earlier claims must not count
        // against them.
        if (days < 0)
            audit.ForgetClaims();
    }

    private void SwitchNetwork()
    {
        Game.Device.Online = !Game.Device.Online;
        Note(Game.Device.Online ? "is online again" : "goes offline");
    }
}
