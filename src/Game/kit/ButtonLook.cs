namespace Tidewhisker.Game;

/// <summary>
/// Dresses a button as a plate with a lip: lighter under the pointer, down when pressed, grey when off.
/// </summary>
public sealed class ButtonLook(Button button, Image plate, Node face, float radius, Color color) : Component
{
    Label[] captions = [];

    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsCreated)
                Show(button.State);
        }
    } = color;

    protected override void OnCreate()
    {
        // Captions outlined in plain ink take on a deep shade of whatever colour the plate has.
        captions = [.. face.FindAll<Label>().Where(label => label.Outline == Theme.Ink)];
        button.StateChanged += Show;
        Show(button.State);
    }

    void Show(ButtonState state)
    {
        var shown = state == ButtonState.Disabled ? Theme.Disabled : Color;
        var pressed = state == ButtonState.Pressed;
        var lit = state == ButtonState.Hovered ? shown.Lighter(0.08f) : shown;
        plate.Sprite = Skin.Button(lit, Node.Size.Y, radius, pressed);
        face.Y = Skin.ButtonFoot / 2 - 1 - (pressed ? Skin.PressDepth : 0);
        foreach (var caption in captions)
            caption.Outline = Color.Lerp(shown.Shaded(0.55f), Theme.Ink, 0.3f);
    }
}
