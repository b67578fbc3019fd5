namespace Stowaway.Playtest;

public sealed partial class Monkey
{
    /// <summary>A mood that comes and goes: to get on with the levels, rather than to roam the screens.</summary>
    private bool isKeen;

    private void Act()
    {
        var inBattle = Level.battleState == BattleState.InBattle && !IsLevelHidden();
        isKeen ^= dice.OneIn(150);
        // Most of the time a running level is left to run, or nobody would ever win one.
        if (inBattle && Time.Delta > 0 && !dice.OneIn(isKeen ? 60 : 8))
        {
            TapBubble();
            return;
        }
        if (isKeen && !dice.OneIn(3) && !App.IsPaused && (game.TryTap(Driver.PlayButton) || game.TryMoveOn()))
            return;
        Action move = dice.Next(400) switch
        {
            < 240 => () => TapButton(),
            < 280 => () => game.TryTap(Driver.PlayButton),
            < 305 => () => game.TryMoveOn(),
            < 325 => TapInBurst,
            < 355 => () => game.TapPoint(dice.Point()),
            < 380 => Drag,
            < 385 => Scroll,
            < 390 => PressEscape,
            < 393 => Minimise,
            < 398 => () => game.Wait(dice.Next(2, 8)),
            _ => Restart,
        };
        move();
    }

    /// <summary>A panel over a running level, such as the shop opened from the gold bar, is dealt with first.</summary>
    private static bool IsLevelHidden() => UiTree.HitTest(UiTree.Collect(), Screen.Size / 2) is not null;

    private void TapBubble()
    {
        var answer = dice.OneIn(8) ? Answer.Wrong : Answer.Right;
        if (game.TryChoose(answer))
            Note($"{answer} bubble");
    }

    /// <summary>
    /// Of two buttons drawn by lot it takes the less tapped, which leads into the rarer corners. It draws from all that
    /// are in view, as a player aims at what is there: whether one that has only just come takes the tap is for the
    /// game to say.
    /// </summary>
    private void TapButton(Func<string, bool>? among = null)
    {
        var buttons = Sight.InView().FindAll(found => among?.Invoke(found.Button.Id) != false);
        coverage.Seen.UnionWith(buttons.Select(found => found.Button.Id));
        if (buttons.Count == 0)
            return;
        var (button, point) = new[] { dice.Pick(buttons), dice.Pick(buttons) }.MinBy(found =>
            taps.GetValueOrDefault(found.Button.Id)
        );
        // Or hardly a video would be seen to its end.
        if (button.Id.StartsWith($"{nameof(Host.Intermission)}.") && !dice.OneIn(6))
            game.Wait(1);
        else
            game.TapPoint(point);
    }

    /// <summary>Taps where the buttons were when the burst began, whatever has opened or closed since.</summary>
    private void TapInBurst()
    {
        List<Vector2> points =
        [
            .. Sight.Buttons().Select(found => found.Point),
            .. Driver.Bubbles().Select(Driver.PointOf),
        ];
        if (points.Count == 0)
            return;
        var point = dice.Pick(points);
        for (var left = dice.Next(2, 6); left > 0; left--)
        {
            if (dice.OneIn(2))
                point = dice.Pick(points);
            // Two taps fall into one frame when that frame is slow.
            Input.Enqueue(new(InputKind.Down, point));
            Input.Enqueue(new(InputKind.Up, point));
            game.Frames(dice.Next(8));
        }
    }

    private void Drag()
    {
        var (from, to) = (dice.Point(), dice.Point());
        game.Drag(from.X, from.Y, to.X, to.Y);
    }

    private void Scroll() => Input.Enqueue(new(InputKind.Wheel, dice.Point(), dice.Next(-9, 10)));

    private void PressEscape()
    {
        Note("Escape");
        game.Press(nameof(Key.Escape));
    }

    private void Minimise()
    {
        Note("minimise");
        App.SetFocus(false);
        App.Pause();
        game.Frames(dice.Next(90));
        if (dice.OneIn(3))
            Clock.StartAt(Clock.Now.AddHours(dice.Next(30)));
        App.Resume();
        App.SetFocus(true);
    }

    private void Restart()
    {
        var isPowerCut = !App.HasQuit && dice.OneIn(2);
        var later = dice.Pick(
            TimeSpan.Zero,
            TimeSpan.FromHours(3),
            TimeSpan.FromDays(1),
            TimeSpan.FromDays(dice.Next(40))
        );
        Note($"{(isPowerCut ? "power cut" : "quit")}, back after {later}");
        if (!isPowerCut)
            game.Quit();
        possessions.CheckAcross(() => game = game.Restart(later), isPowerCut, Now);
        coverage.Restarts++;
        lastAtHome = Now;
        Watch();
    }
}
