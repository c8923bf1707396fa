namespace Tidewhisker.Game;

/// <summary>A button that buys: green with a gold arrow while affordable, else grey with the price in red.</summary>
public sealed class PriceButton : Component
{
    const int LongWord = 3;

    internal Button button = null!;
    internal ButtonLook look = null!;
    internal Label caption = null!;
    internal Label figureLabel = null!;
    internal Label priceLabel = null!;
    internal Node arrow = null!;

    (ResourceType Currency, BigInteger Price)? shown;

    /// <summary>Takes presses while grey too, for an owner that then offers more gems.</summary>
    public bool StaysPressable { get; set; }

    public string Caption { get => caption.Text; set => caption.Text = value; }

    /// <summary>An amount behind its currency's mark.</summary>
    public static string Format(ResourceType currency, BigInteger amount) => currency switch
    {
        ResourceType.Gems => $"<sprite name=gem>{amount}",
        ResourceType.SkillPoints => $"<sprite name=skill-point>{amount}",
        ResourceType.CrownExp => $"<sprite name=crown>{amount}",
        _ => "<sprite name=coin>"
            + CashFormatter.SimpleToCashRepresentation(amount, 1, false, false, "0.#").Replace(" ", ""),
    };

    /// <summary>Shows the price of a skill's next level, or that it has none.</summary>
    public void Show(Skill skill)
    {
        if (skill.IsMaxLevel)
            ShowText(Texts.Get("kit.maxLevel"));
        else
            Show(skill.Info.PurchaseWith, skill.CostForNextLevelUp, skill.IsAvailableForLevelUp);
    }

    public void Show(ResourceType currency, BigInteger price, bool affordable)
    {
        if (shown != (currency, price))
            Write(Format(currency, price));
        shown = (currency, price);
        Dress(affordable, isShort: !affordable);
    }

    /// <summary>Shows a price that its owner has worded.</summary>
    public void Show(string price, bool affordable)
    {
        shown = null;
        Write(price);
        Dress(affordable, isShort: !affordable);
    }

    /// <summary>Shows words in place of a price.</summary>
    public void ShowText(string text, bool available = false)
    {
        shown = null;
        Write(text);
        Dress(available, isShort: false);
    }

    // A long number word takes the lower line, and the figure takes the caption's place. The space inside an icon's
    // tag, as in "<sprite name=gem>", is not the gap before a word.
    void Write(string price)
    {
        var gap = GapBeforeWord(price);
        var isLong = gap >= 0 && price.Length - gap > LongWord && caption.Text != "";
        caption.Node.Active = !isLong;
        (figureLabel.Text, priceLabel.Text) = isLong ? (price[..gap], price[(gap + 1)..]) : ("", price);
    }

    static int GapBeforeWord(string price)
    {
        var isInTag = false;
        for (var i = 0; i < price.Length; i++)
        {
            if (price[i] == '<' || price[i] == '>')
                isInTag = price[i] == '<';
            else if (price[i] == ' ' && !isInTag)
                return i;
        }

        return -1;
    }

    void Dress(bool available, bool isShort)
    {
        look.Color = available ? Theme.Confirm : Theme.Disabled;
        button.Interactable = available || (isShort && StaysPressable);
        arrow.Active = available;
        priceLabel.Color = figureLabel.Color = isShort ? Theme.Alert : Color.White;
        priceLabel.Outline = figureLabel.Outline = isShort ? Color.White : look.Color.Shaded(0.6f);
    }
}
