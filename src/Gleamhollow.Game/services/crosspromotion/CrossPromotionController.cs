using System.Globalization;
using Gleamhollow.Platform;

namespace Quenlow.CrossPromotion;

/// <summary>Holds what the ads settings say about the maker's other games: the pictures, and the videos with their links.</summary>
public sealed class CrossPromotionController : LastingSingleton<CrossPromotionController>
{
    private const string RotationDayKey = "last_check_cross";

    public string iconURL = "", bannerURL = "", videoURL = "";
    public readonly List<string> videoURLList = [], AndroidAppPackageList = [], IOSAppIdList = [];

    /// <summary>The link that belongs to the current video.</summary>
    public string AndroidAppPackage = "", IOSAppID = "";

    public Sprite? appIcon, appBanner;
    public bool EnableCrossPromotion;

    public event Action? PictureArrived;

    public bool EnableVideoOnStart => Phone.Prefs.GetInt(nameof(EnableVideoOnStart)) != 0;
    public bool EnableVideoOnEndgame => Phone.Prefs.GetInt(nameof(EnableVideoOnEndgame)) != 0;
    public bool EnableBannerOnSetting => Phone.Prefs.GetInt(nameof(EnableBannerOnSetting)) != 0;

    private static int Position { get => Phone.Prefs.GetInt("indexVideoOnList"); set => Phone.Prefs.SetInt("indexVideoOnList", value); }

    public void SetUrl(
        string? icon, string? banner, string? videoList, string? androidList, string? iosList,
        int startVideo, int endVideo, int menuIcon, int endIcon, int settingBanner, int endgameBanner, int enable)
    {
        Phone.Prefs.SetInt(nameof(EnableVideoOnStart), startVideo);
        Phone.Prefs.SetInt(nameof(EnableVideoOnEndgame), endVideo);
        Phone.Prefs.SetInt(nameof(EnableBannerOnSetting), settingBanner);
        EnableCrossPromotion = enable == 1;
        (iconURL, bannerURL) = (icon ?? "", banner ?? "");
        // The settings come again whenever the remote values change: they replace the lists, or the rotation would run through
        // every video twice and reach the last one, which it never chooses.
        Replace(videoURLList, Split(videoList));
        Replace(AndroidAppPackageList, Split(androidList));
        GetImage(iconURL, picture => Keep(out appIcon, picture));
        GetImage(bannerURL, picture => Keep(out appBanner, picture));
    }

    /// <summary>The video of the day. Asking also selects its link.</summary>
    public string GetVideoURL()
    {
        if (videoURLList.Count == 0)
            return videoURL;

        var today = Phone.Clock.GetLocalNow().DayOfYear.ToString(CultureInfo.InvariantCulture);
        if (Phone.Prefs.GetString(RotationDayKey, today) != today)
        {
            Phone.Prefs.SetString(RotationDayKey, today);
            SetIndexVideoOnList();
        }

        // The position may have been stored when the list was longer.
        if (Position < 0 || Position >= videoURLList.Count)
            Position = 0;
        AndroidAppPackage = AndroidAppPackageList.ElementAtOrDefault(Position) ?? "";
        return videoURL = videoURLList[Position];
    }

    /// <summary>Moves to the next video. The last of several never has its turn.</summary>
    public void SetIndexVideoOnList() => Position = Position + 1 >= videoURLList.Count - 1 ? 0 : Position + 1;

    public void GetImage(string url, Action<Sprite> callback) => Download(url, IWeb.DefaultSizeLimit, reply =>
    {
        if (DownloadedPicture.From(url, reply.Body) is { } picture)
            callback(picture);
        else
            Log.Warning($"{url} is not a PNG or JPEG picture that can be shown.");
    });

    public void GetText(string url, Action<string> callback) => Download(url, IWeb.DefaultSizeLimit, reply => callback(reply.Text));

    /// <summary>Gives the path of a video in the data folder, downloading it first if it is not there.</summary>
    public void GetVideo(string url, Action<string> callback)
    {
        var files = Phone.Services.Files;
        if (VideoCache.FileName(url) is not { } name)
            Log.Warning($"{url} is not the web address of a video file.");
        else if (files.Exists(name))
            callback(files.PathOf(name));
        else
            Download(url, IVideoDecoder.SizeLimit, reply => Phone.Completions.Run(
                () => Store(files, name, reply.Body), callback, error => Log.Warning($"Cannot keep {name}: {error.Message}")));
    }

    public bool CheckAppInstallation(string bundleId) => Phone.Device.IsAppInstalled(bundleId);

    private void Keep(out Sprite? slot, Sprite picture)
    {
        slot = picture;
        PictureArrived?.Invoke();
    }

    private static void Replace(List<string> list, string[] entries)
    {
        list.Clear();
        list.AddRange(entries);
    }

    private static string[] Split(string? list) => string.IsNullOrEmpty(list) ? [] : list.Split('-');

    private static Task<string> Store(IFileStore files, string name, byte[] video)
    {
        files.Write(name, video);
        return Task.FromResult(files.PathOf(name));
    }

    private static void Download(string url, int sizeLimit, Action<WebReply> onSuccess)
    {
        if (url == "")
            return;
        Phone.Web.Get(url, reply =>
        {
            if (reply.Succeeded)
                onSuccess(reply);
            else
                Log.Warning($"Cannot download {url}: {reply.Error}");
        }, sizeLimit);
    }
}
