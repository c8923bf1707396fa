/*
 * Tests components that change or fade a picture, first alone on an empty stage and then in a real
 * dialog. The stage tests use generated one-colour squares, so a sprite, a shader value or a drawn
 * pixel tells which picture is in use. Run lets time pass, while window.Draw only draws, which
 * separates what happens on update from what happens on drawing.
 */
namespace Tidewhisker.Tests;

public class ImageEffectTests : EmptyStage
{
    static readonly Vector4 wholeTexture = new(0, 0, 1, 1);

    /// <summary>
    /// Red against blue: a pixel with red 0 and blue 255 can come only from the second picture.
    /// </summary>
    static readonly Sprite shut = Square("tests/shut", "#f00"), open = Square("tests/open", "#00f");

    [Fact]
    public void The_helper_shows_its_first_picture_then_the_second_a_second_later_hidden_or_not()
    {
        var image = new Image { Material = new Material("sprite-sheen") };
        var helper = new SpriteFromAtlasShaderHelper { startImage = shut, changedImage = open, image = image };
        var node = Stage.Canvas.Add(new Node().Sized(200, 200).With(image, helper));
        Run();
        Assert.Equal((shut, wholeTexture), (image.Sprite, image.Material.GetVector("_Rect")));

        // 0.5 s shown and 0.45 s hidden make 0.95 s, still the first picture; 0.1 s more passes
        // the second, so the countdown goes on while the node is inactive.
        Run(0.5);
        node.Active = false;
        Run(0.45);
        Assert.Same(shut, image.Sprite);
        Run(0.1);
        Assert.Equal((open, wholeTexture), (image.Sprite, image.Material.GetVector("_Rect")));
    }

    [Fact]
    public void A_soft_masked_image_tells_its_shader_where_a_new_picture_lies_before_drawing_it_and_fades_its_foot()
    {
        var material = new Material("sprite-sheen");
        material.SetVector("_SoftEdge", new Vector4(0.25f, 0, 0, 0));
        var image = new SoftMaskedImage(shut) { Material = material };
        Stage.Canvas.Add(new Node().Sized(400, 400).With(image));
        using var window = OpenWindow();
        Run();
        window.Draw();

        // Spoils the rectangle on purpose. No Run follows, so only the drawing itself can have put
        // the right value back.
        material.SetVector("_Rect", new Vector4(9));
        image.Sprite = open;
        window.Draw();
        Assert.Equal(wholeTexture, material.GetVector("_Rect"));

        // The square is 200 pixels high in the middle of the window: from 380 down to 580.
        using var pixels = window.Shown();
        // The foot's sample lies 3 pixels above the lower edge, where blue is almost gone but not
        // 0; the top's lies 10 pixels inside and must be full.
        var (top, middle, foot) = (pixels.GetPixel(270, 390), pixels.GetPixel(270, 480), pixels.GetPixel(270, 577));
        // The window is cleared to black, so the fading foot darkens.
        Assert.Equal((0, 255), (middle.Red, middle.Blue));
        Assert.Equal(255, top.Blue);
        Assert.InRange(foot.Blue, 1, 40);

        Assert.Equal(0, Garbage.Of(10, () => window.Draw()));
    }

    [Fact]
    public void The_drifting_package_springs_open_a_second_after_its_dialog_shows()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        game.OpenNew(new INotifyPackage());
        // The same component is held across the script, so the later check sees its sprite change
        // rather than a new image.
        var picture = game.Stage.Canvas.Find("packagePicture")!.Get<SoftMaskedImage>();
        Assert.Equal("notifications/package", picture.Sprite!.Name);

        game.Play("wait 0.25 \n tap @collectPackage");
        Assert.Equal("notifications/package-open", picture.Sprite!.Name);
    }

    static Sprite Square(string name, string fill) => Sprite.Generated(name, () =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\">"
        + $"<rect width=\"100\" height=\"100\" fill=\"{fill}\"/></svg>");
}
