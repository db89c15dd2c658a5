/*
 * Builds the form that founds a guild as a hidden card and returns it, to become the Create panel
 * that GuildCtrll switches on. Build stacks the logo, two text fields, two steppers and the create
 * button in one column. Field and Stepper each make a row and return the part that holds its
 * value, which Build stores in GuildCtrll, whose methods also answer the buttons.
 */
namespace Omvik;

/// <summary>The form that founds a guild.</summary>
public static class GuildFormLayout
{
    private const float FieldWidth = 860;
    private const int LongestDescription = 120;

    public static Node Build(GuildCtrll guild, Node board)
    {
        var card = board.Well("Create Panel").Hidden();
        // Replaces the sprite of the image that the well already carries, so the well must have
        // one.
        card.Get<Image>().Sprite = Theme.Sprite(Plates.Card);
        var form = card.Column(16, "Form").Fill();

        var logo = form.Box("Logo", FieldWidth, 190);
        logo.Rays(280, Colors.Sunlight.WithAlpha(0.55f), secondsATurn: 30).At(-250, 0);
        guild.imgFormLogo = logo.Picture(190).Named("icon logo guild").At(-250, 0);
        logo.Button(Palette.Blue, guild._click_ChooseLogo, 460, 124).Named("Button Choose Logo").At(170, 0)
            .Caption("icons/pencil").Translate("Guild Choose Logo");

        // The search field has the same limit, so a name of full length can also be typed there.
        guild.inputGuildName = Field(form, "Guild Name", 100, GuildLayout.LongestName);
        guild.inputDescription = Field(form, "Guild Description", 170, LongestDescription);
        guild.inputDescription.IsMultiLine = true;
        guild.inputDescription.Label.FontSize = 38;

        // Every guild is open, so the type's arrows are shown but cannot be pressed.
        guild.txtFormType = Stepper(form, "Guild Type", "Type Guild", guild._click_FlipType, guild._click_FlipType, isUsable: false);
        guild.txtFormReqLevel = Stepper(form, "Guild Required Level", "ReqLvl", guild._click_BackReqLvl, guild._click_NextReqLvl);

        var create = form.Button(Palette.Green, guild.Create_Guild, 620, 146);
        create.Text(Ink.On(Palette.Green), 62, 310).Translate("Create").At(-115, 9);
        create.Picture("items/coin", 84).At(100, 9);
        // Only the label is made here; the price itself has to be written through this field.
        guild.txtPrice = create.Text(Ink.On(Palette.Green), 60, 140).At(214, 9);
        return card;
    }

    private static InputField Field(IPlaceable form, string captionKey, float height, int limit)
    {
        // The extra 60 holds the caption: the name row is 100 + 60 = 160 high, the description row
        // 170 + 60 = 230. Pinning the input at half its height sets its lower edge on the row's.
        var row = form.Box(captionKey, FieldWidth, height + 60);
        row.Text(Ink.Cocoa, 40, FieldWidth - 20).Aligned(TextAlignment.Left).Translate(captionKey).Pin(Anchor.Top, 0, -26);
        var input = row.TextField(FieldWidth, height).Pin(Anchor.Bottom, 0, height / 2);
        input.CharacterLimit = limit;
        return input;
    }

    /// <summary>
    /// The returned label is the value between the arrows. The name goes only into the node names
    /// of the arrows, while captionKey is what gets translated.
    /// </summary>
    private static Label Stepper(IPlaceable form, string captionKey, string name, Action onBack, Action onNext, bool isUsable = true)
    {
        var row = form.Box(captionKey, FieldWidth, 100);
        var palette = isUsable ? Palette.Violet : Palette.Muted;
        row.LineFrom(10, 0, Ink.Cocoa, 40, 370).Translate(captionKey);
        var back = row.IconButton(palette, "icons/arrow-left", onBack, 100).Named($"Button Back {name}").Pin(Anchor.Right, -410, 0);
        var next = row.IconButton(palette, "icons/arrow-right", onNext, 100).Named($"Button Next {name}").Pin(Anchor.Right, -50, 0);
        back.Interactable = next.Interactable = isUsable;
        // The plate sits midway between the arrows: (-410 - 50) / 2 = -230.
        return row.Plate(Plates.Inset, 240, 92).Pin(Anchor.Right, -230, 0).Text(Ink.Cocoa, 44, 210);
    }
}
