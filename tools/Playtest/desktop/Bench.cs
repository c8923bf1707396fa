namespace Tidewhisker.Playtest;

/// <summary>A late game with a sea full of fish, in a real window.</summary>
static class Bench
{
    const int Fish = 300;

    [Command("bench [--frames N] [--shot FILE.png]")]
    static int Run(Arguments arguments)
    {
        // A shot of the last frame swiping shows whether a change to the drawing changed the picture.
        var shot = arguments.Take("shot");
        var frames = arguments.Take<int>("frames") ?? 1200;
        using var game = new GameSession(arguments.TakeSessionOptions());
        game.SkipToLateGame(water: DeepWater.All.Count - 1);
        AudioClip.DecodeAll();
        using var meter = new FrameMeter(game.Stage, game.Step);
        game.Stage.Input.Press(SwipePoint(0));
        meter.Measure(frames, Swipe);

        var collections = GC.CollectionCount(2);
        var swiping = meter.Measure(frames, Swipe);
        collections = GC.CollectionCount(2) - collections;
        if (shot is not null)
            meter.SaveLast(shot);
        var fish = FishPlay.Swimming.Count();

        game.Stage.Input.Release(SwipePoint(0));
        StopCatchers();
        meter.Measure(frames / 4, Stock);
        var idle = meter.Measure(frames / 2, Stock);
        Output.Print(new
        {
            Fish = fish,
            swiping.UpdateMs,
            swiping.FrameMs,
            swiping.FrameP99Ms,
            swiping.FrameMaxMs,
            swiping.CpuMsPerFrame,
            swiping.RecordMs,
            swiping.ShowMs,
            swiping.HandOverMs,
            swiping.BytesPerFrame,
            IdleBytesPerFrame = idle.BytesPerFrame,
            Gen2Collections = collections,
            RssMb = Environment.WorkingSet >> 20,
        });
        return 0;
    }

    // A figure of eight around the boat, at about two screen widths a second.
    static Vector2 SwipePoint(int frame) => new(330 * MathF.Sin(frame * 0.1f), 520 * MathF.Cos(frame * 0.05f));

    static void Swipe(int frame)
    {
        Stock(frame);
        Stage.Current.Input.MovePointer(SwipePoint(frame));
    }

    static void Stock(int frame)
    {
        Water.Instance.SetHighQuality();
        FishPlay.FillSea(Fish);
    }

    static void StopCatchers()
    {
        FishPlay.SetTotal<Skills.Rod_CatchChance>(0);
        NetHandler.Instance.KeepNets(0);
    }
}
