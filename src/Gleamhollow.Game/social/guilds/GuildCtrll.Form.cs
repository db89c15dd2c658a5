/*
 * Runs the form that founds a guild or edits the player's own. Create_Guild checks the coins and
 * SaveGuild the name; SaveGuild then loads the local ConfigGuild and passes it to Found or Edit.
 * Both fill that record and the dictionary for the database side by side, but the record is saved
 * only after the database has confirmed the write. A confirmed founding ends in OnFounded, which
 * saves, takes the coins and opens the chat.
 */
using Gleamhollow.Platform.Databases;
using Omvik.Firestore;

public sealed partial class GuildCtrll
{
    private const string referenceBaseInfoGuilds = "BaseInfoGuilds";
    private const int ReqLevelStep = 50, Blinks = 6;
    private const float BlinkSeconds = 0.1f, SlideCheckDelay = 0.1f, CoinCountDelay = 0.5f;
    private static readonly Color BlinkTint = Color.Hex(0xFF8F8F);

    public int priceCreateGuild = 100;
    public bool isTypeGuildClose;
    public int currentReqLvl;

    public InputField inputGuildName = null!, inputDescription = null!;
    public Label txtFormType = null!, txtFormReqLevel = null!, txtPrice = null!;
    public Image imgFormLogo = null!;

    /// <summary>
    /// True from the sending of a new guild until its success or failure comes back; SaveGuild
    /// ignores further attempts to found one meanwhile.
    /// </summary>
    private bool isFounding;

    /// <summary>
    /// Searched for on first use and then kept. Inactive nodes are included, so the panel is found
    /// while it is hidden.
    /// </summary>
    private ChooseAvtCtrll PanelChooseLogo => field ??= World.Root.FindInChildren<ChooseAvtCtrll>(includeInactive: true)!;

    public void ShowPreviewLogo(int idLogo) => imgFormLogo.Sprite = Gateway.GetAvtGuild($"{idLogo}");

    public void _click_ChooseLogo()
    {
        PanelChooseLogo.ShowLogoGuild(Gateway.UserGuildAvtID);
        SlideHomeMenu.instance.SetAllowSlide(SlideCheckDelay);
    }

    public void _click_FlipType() => SetFormType(!isTypeGuildClose);

    /// <summary>
    /// The steps stop at the player's own level. At level 120 they go 0, 50, 100, 120, and back
    /// from there 70, 20, 0.
    /// </summary>
    public void _click_NextReqLvl() => SetReqLevel(Math.Min(currentReqLvl + ReqLevelStep, Manager.instance.Level));

    public void _click_BackReqLvl() => SetReqLevel(Math.Max(currentReqLvl - ReqLevelStep, 0));

    /// <summary>The coins are only counted here. They are taken when the database has confirmed the guild.</summary>
    public void Create_Guild()
    {
        if (Manager.instance.Coin >= priceCreateGuild)
        {
            SaveGuild(isCreate: true);
            return;
        }
        Vibration.Vibrate(Vibration.Refusal);
        SlideHomeMenu.instance.SelectTab(SlideHomeMenu.IndexTabBottom.Shop);
        SlideHomeMenu.instance.SetAllowSlide(SlideCheckDelay);
    }

    /// <summary>Sends the form as a new guild, or its changes to the player's own.</summary>
    public void SaveGuild(bool isCreate)
    {
        if (inputGuildName.Text == "")
        {
            StartRoutine(HighlightInputField(inputGuildName));
            return;
        }

        var record = ConfigGuild.Load();
        var fields = new Dictionary<string, object>();
        // An empty description is not sent, so an edit leaves the stored one as it is.
        if (inputDescription.Text != "")
            fields["guildDescription"] = record.guildDescription = inputDescription.Text;
        if (!isCreate)
            Edit(record, fields);
        else if (!isFounding)
            Found(record, fields);
    }

    /// <summary>
    /// Leaves isFounding alone, so clearing the form during a pending request does not allow a
    /// second one.
    /// </summary>
    private void ResetForm()
    {
        ShowPreviewLogo(Gateway.UserGuildAvtID);
        inputGuildName.SetTextWithoutNotice("");
        inputDescription.SetTextWithoutNotice("");
        SetFormType(isClosed: false);
        SetReqLevel(0);
        txtPrice.Text = $"{priceCreateGuild}";
    }

    private void SetFormType(bool isClosed)
    {
        isTypeGuildClose = isClosed;
        txtFormType.Translate(TypeKey(isOpen: !isClosed));
    }

    private void SetReqLevel(int level) => txtFormReqLevel.Text = $"{currentReqLvl = level}";

    private void Found(ConfigGuild record, Dictionary<string, object> fields)
    {
        // The local record keeps the hosts as a collection, while the document gets the single id
        // as text, which is what the details panel compares with UserID.
        record.hostID = [Gateway.UserID];
        fields["idAvt"] = record.idAvt = Gateway.UserGuildAvtID;
        fields["guildName"] = record.guildName = inputGuildName.Text;
        fields["country"] = record.country = Gateway.MyCountry;
        fields["hostID"] = Gateway.UserID;
        fields["reqLevel"] = record.reqLevel = currentReqLvl;
        fields["guildType"] = record.guildType = !isTypeGuildClose;
        // The document is new, so both increments count from zero: a founder of level 30 gives a
        // memberCount of 1 and an allLevel of 30.
        fields["memberCount"] = FieldValue.Increment(1);
        fields["allLevel"] = FieldValue.Increment(Manager.instance.Level);
        fields["levelPassDate"] = fields["creatDate"] = FieldValue.ServerTimestamp;

        isFounding = true;
        // The id exists only once the database has added the document, so the record receives it
        // here, just before OnFounded saves it.
        Gateway.CreateGuild(fields, id => OnFounded(record with { guildID = id }), () =>
        {
            isFounding = false;
            TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Guild Not Created"));
        });
    }

    private void OnFounded(ConfigGuild record)
    {
        isFounding = false;
        // The balance is read before the price is taken off, because DisplayTotalCoin below is
        // given the old amount. The realtime service is fetched here since the call that uses it
        // runs off the game's thread.
        var (coins, realtime) = (Manager.instance.Coin, Phone.Services.Realtime);
        MySave.Together(() =>
        {
            record.Save();
            Manager.instance.Coin = coins - priceCreateGuild;
        });
        Manager.instance.UIHomeCtrll?.DisplayTotalCoin(true, coins, CoinCountDelay);
        var nameNode = $"{referenceBaseInfoGuilds}/{record.guildID}";
        // Stores the guild's name under its id in the realtime database. A failure is only logged;
        // the guild and the payment stand.
        Phone.Completions.Run(() => realtime.Set(nameNode, record.guildName!), onDone: () => { }, error => Log.Error($"{error}"));

        // Leaving the filled form also keeps a second click from founding a second guild.
        TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Guild Created"));
        // Marks the tab without raising its event, so the chat has to be opened by the call that
        // follows.
        tabs[(int)TabGuild.Chat].SetWithoutNotice(true);
        ShowChatGuild();
    }

    private void Edit(ConfigGuild record, Dictionary<string, object> fields)
    {
        if (currentReqLvl != record.reqLevel)
            fields["reqLevel"] = record.reqLevel = currentReqLvl;
        // The two flags have opposite meanings, so equal values mean a change. If both are true,
        // the stored guild is open and the form says closed, and false is sent.
        if (record.guildType == isTypeGuildClose)
            fields["guildType"] = record.guildType = !isTypeGuildClose;
        // Without changes no request is made. Save is passed as the success callback, so a failed
        // update leaves the saved record untouched.
        if (fields.Count > 0)
            Gateway.UpdateConfigGuild(fields, record.Save);
    }

    private static IEnumerator<Wait> HighlightInputField(InputField inputField)
    {
        Vibration.Vibrate(Vibration.Refusal);
        // Each pass flips the field between disabled and enabled, so Blinks has to be even for it
        // to end enabled and white; six passes do that in about 0.6 seconds.
        for (var blink = 0; blink < Blinks; blink++)
        {
            inputField.Enabled = !inputField.Enabled;
            inputField.Node.Get<Image>().Color = inputField.Enabled ? Color.White : BlinkTint;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
