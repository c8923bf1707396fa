namespace Tidewhisker.Desktop;

/// <summary>
/// Keeps the game at sixty steps a second whatever the display does, and says when to draw: after each batch of steps
/// while the window has focus, and twice a second while it has not, since nobody is watching it closely then.
/// A software GL driver spends nearly all of an unfocused window's processor time filling a picture's pixels, so the
/// pictures are what is cut: at ten a second the window took half a core, and a late game's sea at three a second a
/// third of one.
/// Either way every second of real time is stepped, so an hour in the background catches what an hour in front does.
/// </summary>
sealed class StepPacer
{
    public const double StepSeconds = 1.0 / Time.FramesPerSecond;

    const int MostStepsPerPicture = 5;
    const double UnfocusedPictureSeconds = 1.0 / 2;

    // A 60 Hz display delivers its frames a little early or late. Stepping on a near miss, and owing the rest, keeps
    // that from turning into a skipped step followed by a double one.
    const double NearMiss = 0.85 * StepSeconds;

    double owedSeconds;

    public bool IsFocused { get; set; } = true;

    /// <summary>The seconds still to pass before <see cref="Owe"/> will ask for steps.</summary>
    public double SecondsToWait => Math.Max(0.001, Threshold - owedSeconds);

    double Threshold => IsFocused ? NearMiss : UnfocusedPictureSeconds - StepSeconds + NearMiss;

    /// <summary>Adds the real time that has passed, and answers how many steps to take now.</summary>
    public int Owe(double seconds)
    {
        // Catching up is bounded: after a stall the game skips what it cannot step in a few pictures' time. The bound
        // is the same in and out of focus, so that a change of focus loses no step.
        const double mostOwed = MostStepsPerPicture * StepSeconds + UnfocusedPictureSeconds;
        owedSeconds = Math.Min(owedSeconds + seconds, mostOwed);
        if (owedSeconds < Threshold)
            return 0;

        var steps = 0;
        do
        {
            steps++;
            owedSeconds -= StepSeconds;
        }
        while (owedSeconds >= (IsFocused ? StepSeconds : NearMiss));
        return steps;
    }
}
