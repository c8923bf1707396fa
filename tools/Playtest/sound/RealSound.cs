using System.Numerics;

namespace Tidewhisker.Playtest;

/// <summary>
/// Plays the real game in a real window, into a sound server of our own, with catches and on past the end of the
/// music, and listens to what reached the speakers: the whole road from the mixer through the sound device.
/// </summary>
static class RealSound
{
    /// <summary>What the command exits with where it cannot listen: neither a pass nor a failure.</summary>
    public const int Skipped = 77;

    // Every catch makes one of these, at a pitch of its own between 0.8 and 1.2.
    static readonly string[] catchClips = ["fish-land", "fish-jump-0", "fish-jump-1", "fish-jump-2", "fish-jump-3"];

    const double SwipeSeconds = 6;

    // Dropouts on a busy machine put the music's seam later than its length.
    const int ListenPastSeamSeconds = 10;
    const double QuietestDb = -50;

    // Under the music and the water a catch scores over 0.9. Without one, the best of all the pitches still scores 0.5.
    const double LeastCatchMatch = 0.8;

    // Under the water and the catches, the music's first or last second scores about 0.9 where it plays.
    const double LeastMusicMatch = 0.6;

    // The music's seam is looked for this far either side of where its length puts it.
    const int SeamSearchSeconds = 5;

    // The music's start heard again right after its end: a gap or a jump there would move it.
    const int MostSeamShiftFrames = 2;

    // Now and then a busy machine starves the sound device; more often than this the player hears it crackle.
    const double MostDroppedShare = 0.01;

    // The sharpest bend of the wave at the seam against the sharpest of the fifth of a second around it.
    const double MostSeamJolt = 2.5;

    [Command("hear [FILE.wav] [--judge FILE.wav]")]
    static int Run(Arguments arguments)
    {
        var wav = arguments.Words.Count > 0 ? arguments.Word(0, "FILE.wav") : null;

        // A recording kept from an earlier run is judged again, from where its sound begins.
        if (arguments.Take("judge") is { } recorded)
        {
            var again = Tape.LoadWav(recorded);
            return Judge(again, Array.FindIndex(again, sample => sample != 0) / 2, Clip.Load("music"));
        }

        var options = arguments.TakeSessionOptions();
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tidewhisker-").FullName;

        Rehearsal.Play(folder, TimeSpan.FromSeconds(8), game => game.SkipTutorial(), options);

        using var server = SoundServer.Start(out var whyNot);
        if (server is null)
        {
            Console.Error.WriteLine($"hear: skipped, as no sound server can start here: {whyNot}");
            Output.Print(new { Skipped = whyNot });
            return Skipped;
        }

        var music = Clip.Load("music");
        var (tape, mainSceneFrame) = Record(folder, server, music.PlayedFrames);
        if (wav is not null)
            Tape.SaveWav(wav, tape);
        return Judge(tape, mainSceneFrame, music);
    }

    static (float[] Tape, int MainSceneFrame) Record(string folder, SoundServer server, long musicFrames)
    {
        using var desktop = new VirtualDesktop();
        using var recorder = server.Record();

        // Where a desktop's own server is reached through another library first, the game would play there instead.
        var environment = new Dictionary<string, string?>(desktop.Environment) { ["SDL_AUDIO_DRIVER"] = "pulseaudio" };
        foreach (var (name, value) in server.Environment)
            environment[name] = value;

        using var game = ChildProcess.Game(["--data-dir", folder], environment);
        game.WaitForMainScene(folder);
        var mainScene = recorder.FramesSoFar;
        var listening = musicFrames + ListenPastSeamSeconds * Mixer.SampleRate;
        Console.Error.WriteLine($"hear: the game is up; listening for {listening / Mixer.SampleRate} s");

        var random = new Random(1);
        while (recorder.FramesSoFar < mainScene + SwipeSeconds * Mixer.SampleRate)
        {
            var depth = random.Range(-900, -100);
            desktop.Swipe(new(-500, depth), new(500, depth + random.Range(-100, 100)));
        }

        while (recorder.FramesSoFar < mainScene + listening)
        {
            if (game.HasExited)
                throw new PlaytestException($"the game ended by itself: {game.Errors.Result}");
            Thread.Sleep(100);
        }

        var tape = recorder.Stop();
        desktop.Terminate(game);
        game.WaitForExit();
        return (tape, mainScene);
    }

    static int Judge(float[] tape, int mainScene, Clip music)
    {
        const int rate = Mixer.SampleRate;
        var problems = new List<string>();
        var heard = tape.AsSpan(Math.Min(2 * mainScene, tape.Length)).ToArray();
        var power = heard.DefaultIfEmpty().Average(sample => (double)sample * sample);
        var loudness = Math.Round(10 * Math.Log10(power + 1e-10), 1);
        if (loudness < QuietestDb)
            problems.Add($"the speakers heard next to nothing: {loudness} dB");

        var catchSound = FindCatch(tape, mainScene);
        if (catchSound.Match < LeastCatchMatch)
            problems.Add($"no catch was heard: the best match was {catchSound.Match:F2}, of {catchSound.Clip}");

        // Dropouts put what follows them late, so they are cut out, which leaves the sound much as the game gave it.
        var firstSound = Math.Max(Array.FindIndex(tape, sample => sample != 0) / 2, 0);
        var dropouts = Hearing.Dropouts(tape, firstSound);
        var given = Hearing.WithoutDropouts(tape, dropouts);
        mainScene -= dropouts.Where(dropout => dropout.Frame < mainScene).Sum(dropout => dropout.Frames);

        // The music begins with the main scene, and its seam lies about one length later: where the seconds that end
        // the music are heard. The seconds that begin it again must be heard right after them, with no click between.
        var musicStart = Locate(given, mainScene - 2 * rate, 14 * rate, music, [0, 1, 2, 3]);
        var near = (musicStart ?? mainScene) + (int)music.PlayedFrames - SeamSearchSeconds * rate;
        var seam = Locate(given, near, 2 * SeamSearchSeconds * rate, music, [-4, -3, -2, -1]);
        var again = Locate(given, near, 2 * SeamSearchSeconds * rate, music, [0, 1, 2, 3]);
        var shift = again - seam;
        var jolt = seam is { } at && given.Length / 2 > at + rate ? Hearing.Jolt(given, at) : double.NaN;
        if (musicStart is null)
            problems.Add("the music was not heard");
        else if (seam is null || again is null || double.IsNaN(jolt))
            problems.Add("the music's seam was not heard: the recording may have ended before it");
        else if (Math.Abs(shift!.Value) > MostSeamShiftFrames)
            problems.Add($"the music did not start again where it ended, but {shift} frames off");
        else if (jolt > MostSeamJolt)
            problems.Add($"the music clicks at its seam: a jolt of {jolt:F1}");

        var dropped = dropouts.Sum(dropout => dropout.Frames);
        if (dropped > MostDroppedShare * (tape.Length / 2 - firstSound))
            problems.Add($"the sound dropped out {dropouts.Count} times, for {dropped * 1000L / rate} ms in all");

        Output.Print(new
        {
            Server = "PulseAudio",
            Seconds = Math.Round(tape.Length / 2.0 / rate, 1),
            LoudnessDb = loudness,
            Catch = new
            {
                catchSound.Clip,
                Pitch = Math.Round(catchSound.Pitch, 3),
                AtSeconds = Math.Round((double)catchSound.Frame / rate, 2),
                Match = Math.Round(catchSound.Match, 2),
            },
            MusicAtSeconds = Seconds(musicStart),
            SeamAtSeconds = Seconds(seam),
            SeamShiftFrames = shift,
            SeamJolt = double.IsNaN(jolt) ? (double?)null : Math.Round(jolt, 2),
            Dropouts = dropouts.Count,
            DroppedMs = dropped * 1000L / rate,
            Problems = problems,
        });
        return problems.Count == 0 ? 0 : 1;
    }

    static double? Seconds(int? frame) => frame is { } at ? Math.Round((double)at / Mixer.SampleRate, 3) : null;

    /// <summary>
    /// Where the music's seam lies in a stretch of the tape, by where each of a few stretches of the music is heard.
    /// A stretch starts so many seconds after the seam, or before it where that is negative. Music repeats itself, so
    /// one can be heard in a wrong place: the middle of the places found is taken, if at least half were found.
    /// </summary>
    static int? Locate(float[] tape, int start, int frames, Clip music, double[] seconds)
    {
        const int rate = Mixer.SampleRate;
        start = Math.Max(start, 0);
        var searched = Hearing.Mono(tape, start, frames);
        if (searched.Length < 2 * rate)
            return null;

        var spectrum = Hearing.Spectrum(searched, (int)BitOperations.RoundUpToPowerOf2((uint)searched.Length));
        var seams = (
            from second in seconds
            let found = Hearing.BestMatch(searched, spectrum, Hearing.Mono(music.Played(1, second, 1)))
            where found.Match >= LeastMusicMatch
            let seam = start + found.Place - (int)Math.Round(second * rate)
            orderby seam
            select seam).ToList();
        return seams.Count >= (seconds.Length + 1) / 2 ? seams[seams.Count / 2] : null;
    }

    /// <summary>The catch sound, at whichever pitch, that the tape holds most clearly while the swipes go on.</summary>
    static (string Clip, double Pitch, int Frame, double Match) FindCatch(float[] tape, int mainScene)
    {
        const int every = 4, rate = Mixer.SampleRate;
        var searched = Hearing.Mono(tape, mainScene, (int)(SwipeSeconds + 4) * rate, every);
        var spectrum = Hearing.Spectrum(searched, (int)BitOperations.RoundUpToPowerOf2((uint)searched.Length));
        var tries = from name in catchClips
                    let clip = Clip.Load(name, seconds: 0.2)
                    from step in Enumerable.Range(0, 101)
                    select (Name: name, Clip: clip, Pitch: 0.8 + step * 0.004);
        return tries.AsParallel()
            .Select(each =>
            {
                var template = Hearing.Mono(each.Clip.Played(each.Pitch, 0, 0.1), every: every);
                var (place, match) = Hearing.BestMatch(searched, spectrum, template);
                return (each.Name, each.Pitch, Frame: mainScene + place * every, Match: match);
            })
            .MaxBy(found => found.Match);
    }
}
