namespace Omvik.Firestore;

// The resources keep every sprite once it is loaded, so only the two sorted lists are kept here.
public sealed partial class FirestoreManager
{
    public const string UnknownFlag = "0.Unknow";

    private const string AvatarFolder = "Avatar Players/";
    private const string LogoFolder = "Avatar Guilds/";
    private const string FlagFolder = "NationFlags/";
    private const string FirstPicture = "1";

    private List<Sprite> sprAvtPlayers = [];
    private List<Sprite> sprAvtGuilds = [];

    private bool isGetAllAvtPlayer => sprAvtPlayers.Count > 0;
    private bool isGetAllLogoGuild => sprAvtGuilds.Count > 0;

    /// <summary>The picture with the id n is at position n - 1.</summary>
    public List<Sprite> GetAllAvtPlayer() => isGetAllAvtPlayer ? sprAvtPlayers : sprAvtPlayers = InNumberOrder(AvatarFolder);

    /// <inheritdoc cref="GetAllAvtPlayer"/>
    public List<Sprite> GetAllAvtGuild() => isGetAllLogoGuild ? sprAvtGuilds : sprAvtGuilds = InNumberOrder(LogoFolder);

    public Sprite? GetAvtPlayer(string idAvt) => Picture(AvatarFolder, idAvt, FirstPicture);

    public Sprite? GetAvtGuild(string idAvt) => Picture(LogoFolder, idAvt, FirstPicture);

    public Sprite? GetNationFlag(string countryCode) => Picture(FlagFolder, countryCode, UnknownFlag);

    private List<Sprite> InNumberOrder(string folder) =>
        [.. World.Resources.Sprites(folder).OrderBy(sprite => sprite.Name.Length).ThenBy(sprite => sprite.Name, StringComparer.Ordinal)];

    private Sprite? Picture(string folder, string key, string standIn) =>
        World.Resources.FindSprite(folder + key) ?? World.Resources.FindSprite(folder + standIn);
}
