namespace Tidewhisker.Playtest;

/// <summary>The bot's only way of acting on the game: one pointer, no faster than a person's.</summary>
sealed class Hand(GameSession game)
{
    const int FramesBetweenPresses = Time.FramesPerSecond / 4;
    const float MostUnitsPerFrame = 1800f / Time.FramesPerSecond;
    const float LongestScroll = 600;

    long pressedAt;
    Vector2 position;

    public bool IsDown { get; private set; }

    /// <summary>Seconds played, over all visits.</summary>
    public double Now => (double)game.FramesPlayed / Time.FramesPerSecond;

    public Vector2 Position => position;

    public static Node? Find(string name) => Screen.Buttons.LastOrDefault(button => button.Node.Name == name).Node;

    public void Press(Vector2 point)
    {
        Lift();
        while (game.FramesPlayed < pressedAt + FramesBetweenPresses)
            game.Step();

        (pressedAt, position, IsDown) = (game.FramesPlayed, point, true);
        game.Stage.Input.Press(point);
        game.Step();
    }

    /// <summary>Moves for one frame, and tells whether it has arrived.</summary>
    public bool MoveTowards(Vector2 target)
    {
        var frames = Vector2.Distance(position, target) / MostUnitsPerFrame;
        position = frames <= 1 ? target : Vector2.Lerp(position, target, 1 / frames);
        game.Stage.Input.MovePointer(position);
        game.Step();
        return position == target;
    }

    public void Lift()
    {
        if (!IsDown)
            return;

        IsDown = false;
        game.Stage.Input.Release(position);
        game.Step();
    }

    public void Wait(double seconds)
    {
        Lift();
        game.Wait(seconds);
    }

    public void Tap(Vector2 point, double pause)
    {
        Press(point);
        Wait(pause);
    }

    /// <summary>Taps a button if it is in reach and not greyed out, and gives the screen time to answer.</summary>
    public bool Tap(string name, double pause = 0.7) => Tap(Find(name), pause);

    public bool Tap(Node? node, double pause = 0.7)
    {
        if (node is not { ActiveInScene: true } || Screen.PressPoint(node) is not { } point)
            return false;

        Tap(point, pause);
        return true;
    }

    /// <summary>Drags the list that a button is in until the button is in view, and taps it.</summary>
    public bool ScrollAndTap(string name, double pause = 0.7) => ScrollAndTap(
        game.Stage.Canvas.FindAll<PointerHandler>().Select(handler => handler.Node)
            .FirstOrDefault(node => node.Name == name && node.ActiveInScene), pause);

    public bool ScrollAndTap(Node? node, double pause = 0.7)
    {
        for (var drags = 0; drags < 12 && node?.FindAbove<ScrollView>() is { } list; drags++)
        {
            var view = list.Content.Parent!.WorldRect;
            var away = view.Center.Y - node.WorldRect.Center.Y;
            var stroke = Math.Clamp(list.Offset.Y + away, 0, list.Range.Y) - list.Offset.Y;
            if (Math.Abs(away) < view.Size.Y * 0.4f || Math.Abs(stroke) < 40)
                break;

            var half = new Vector2(0, Math.Clamp(stroke, -LongestScroll, LongestScroll) / 2);
            Drag(view.Center - half, view.Center + half);
        }

        return InputRouter.IsPressable(node) && Tap(node, pause);
    }

    /// <summary>Sits through the video that a button asks for.</summary>
    public bool WatchVideo(string button)
    {
        if (!Tap(button, 0.3))
            return false;

        game.WaitUntil(() => !game.Stage.Overlay.FindAll<Services.AdClip>().Any());
        Wait(0.4);
        return true;
    }

    // It rests at the end, so that the list does not coast on.
    void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        while (position != to)
            MoveTowards(to);
        game.Wait(0.2);
        Lift();
    }
}
