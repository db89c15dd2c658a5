using Gleamhollow.Platform;

namespace Omvik;

// Names are relative to the data folder.
public static partial class Extension
{
    private const string PictureFolder = "Gleamhollow";

    private static IFileStore Files => Phone.Services.Files;

    public static void RenameFile(string path, string newName) => Files.Move(path, path[..(path.LastIndexOf('/') + 1)] + newName);

    public static string GetPathTextureFile(string fileName) => Files.PathOf($"{PictureFolder}/{fileName}");

    public static bool isExistsTextureFile(string fileName) => Files.Exists($"{PictureFolder}/{fileName}");

    /// <summary>Keeps a picture, as PNG or else JPEG, unless a file of that name is there already.</summary>
    public static void SaveTextureFile(string fileName, Sprite texture, bool isPNG)
    {
        if (!Files.List().Any(name => name.StartsWith(PictureFolder + "/", StringComparison.Ordinal)))
            Log.Error($"chưa có thư mục {PictureFolder}");
        var exists = isExistsTextureFile(fileName);
        Log.Info($"Ảnh {fileName} {(exists ? "đã có rồi" : "chưa có")}!!");
        if (!exists)
            Files.Write($"{PictureFolder}/{fileName}", World.Current.Service<IPictureEncoder>().Encode(texture, isPNG));
    }
}
