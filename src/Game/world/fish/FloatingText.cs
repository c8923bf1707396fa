namespace Tidewhisker.Game;

/// <summary>A number that rises from a fish and fades. It animates itself, as dozens may start in a second.</summary>
public sealed class FloatingText(Label label, Basic_GameObjectPool<FloatingText> pool) : Component
{
    const float RiseSeconds = 0.5f;
    const float PunchSeconds = 0.2f;
    const float ValueFontSize = 52;

    /// <summary>A text longer than this many ems is shrunk to it, and swells the less for it.</summary>
    const float WidestEms = 4.6f;

    static readonly Color CRITCOLOR = new(0.878f, 0.392f, 0.098f);
    static readonly Color valueOutline = Theme.ValueOutline;
    static readonly Color critOutline = Theme.CriticalOutline;

    readonly record struct Flight(
        Vector2 From, float Rise, Ease Ease, float Scale, float FadesFrom, float FadesFor, bool IsCritical = false);

    Flight flight;
    float age;
    float swell;

    public void ShowValue(Vector2 at, BigInteger value, bool isCritical)
    {
        var zoom = CameraMovement.Instance.Zoom;
        label.Text = CashFormatter.SimpleToCashRepresentation(value, 0, false, true, "N0");
        label.FontSize = ValueFontSize * (isCritical ? 1.5f : 1);
        (label.Color, label.Outline) = isCritical ? (CRITCOLOR, Color.White) : (Color.White, valueOutline);
        Launch(new Flight(at, 0.5f + zoom * 0.02f, Ease.OutBack, (zoom * 0.2f + 2) / 3, 0.5f, 0.5f, isCritical));
    }

    public void ShowDamage(Vector2 at, BigInteger damage, bool isCritical)
    {
        label.Text = damage.ToString(CultureInfo.InvariantCulture);
        label.FontSize = ValueFontSize * 1.5f;
        (label.Color, label.Outline) = isCritical ? (Theme.Alert, Color.White) : (Color.White, Theme.Ink);
        Launch(new Flight(at, 1, Ease.OutQuad, isCritical ? 1.68f : 1.2f, 0, 0.7f));
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age < flight.FadesFrom + flight.FadesFor)
        {
            Pose();
            return;
        }

        Node.Active = false;
        pool.ReturnObject(this);
    }

    // Near enough, and far cheaper than laying the text out.
    static float EmsOf(string text)
    {
        var ems = 0f;
        foreach (var character in text)
            ems += char.IsAscii(character) ? 0.6f : 1;
        return ems;
    }

    void Launch(Flight next)
    {
        var ems = EmsOf(label.Text);
        var fit = Math.Clamp(WidestEms / ems, 0.6f, 1);
        swell = Math.Clamp(WidestEms * 1.3f / ems - 1, 0.25f, 1);

        // Room for the whole of its rise.
        var size = new Vector2(ems, 1) * label.FontSize * next.Scale * fit / Camera.ArtPixelsPerUnit;
        var rise = new Vector2(0, next.Rise);
        var from = ClearView.Spread(next.From + rise / 2, size + rise) - rise / 2;
        (flight, age) = (next with { From = from, Scale = next.Scale * fit }, 0);
        Node.Order = WorldOrder.ValueTexts + (next.IsCritical ? 1 : 0);
        Node.Angle = next.IsCritical ? 6 : 0;
        Node.Active = true;
        Pose();
    }

    void Pose()
    {
        var punch = flight.IsCritical && age < PunchSeconds ? MathF.Sin(age / PunchSeconds * MathF.PI) : 0;
        Node.Position = flight.From + new Vector2(0, flight.Rise * flight.Ease.Apply(age / RiseSeconds));
        Node.Scale = new Vector2(flight.Scale * (1 + punch * swell) / Camera.ArtPixelsPerUnit);
        Node.Alpha = 1 - Ease.InQuad.Apply((age - flight.FadesFrom) / flight.FadesFor);
        if (!flight.IsCritical)
            return;

        // As the face pales, the rim takes over its colour, so that the number stays readable.
        var paled = Ease.InExpo.Apply(age / RiseSeconds);
        label.Color = Color.Lerp(CRITCOLOR, Color.White, paled);
        label.Outline = paled < 0.25f ? Color.White : critOutline;
    }
}
