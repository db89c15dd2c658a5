/*
 * Turns database documents into User and Guild records. The two converters map named fields
 * through a FieldReader, while ReadUser and ReadGuild run them on a DocumentSnapshot and put the
 * document's own id over any id among its fields. Both go through ReadOrSkip, which answers a
 * badly formed number with null, so a caller with a list can drop one record and keep the rest.
 */
using Gleamhollow.Platform.Databases;

namespace Omvik.Firestore;

public sealed partial class FirestoreManager
{
    /// <exception cref="FormatException">A number is no whole number of 32 bits.</exception>
    public static User ConvertUserFromDictionary(IReadOnlyDictionary<string, object> userDic)
    {
        var fields = new FieldReader(userDic, nameof(userDic));
        return new User
        {
            userID = fields.Text("userID"),
            userName = fields.Text("userName"),
            guildID = fields.Text("guildID"),
            guildName = fields.Text("guildName"),
            country = fields.Text("country"),
            level = fields.Number("level"),
            idAvt = fields.Number("idAvt"),
            levelPassDate = fields.Date("levelPassDate"),
            lastLogin = fields.Date("lastLogin"),
            creatDate = fields.Date("creatDate"),
        };
    }

    /// <inheritdoc cref="ConvertUserFromDictionary"/>
    public static Guild ConvertGuidFromDictionary(IReadOnlyDictionary<string, object> guildDic)
    {
        var fields = new FieldReader(guildDic, nameof(guildDic));
        // For guildType only the boolean true or the exact text "true" counts; "True", 1 or an
        // absent field gives false.
        return new Guild
        {
            guildID = fields.Text("guildID"),
            guildName = fields.Text("guildName"),
            guildDescription = fields.Text("guildDescription"),
            hostID = fields.Text("hostID"),
            country = fields.Text("country"),
            guildType = guildDic.GetValueOrDefault("guildType") is true or "true",
            memberCount = fields.Number("memberCount"),
            reqLevel = fields.Number("reqLevel"),
            allLevel = fields.Number("allLevel"),
            idAvt = fields.Number("idAvt"),
            levelPassDate = fields.Date("levelPassDate"),
            creatDate = fields.Date("creatDate"),
        };
    }

    /// <summary>The player of a document, under the document's id; null, and a log line, when it cannot be converted.</summary>
    public static User? ReadUser(DocumentSnapshot document) =>
        ReadOrSkip(document, fields => ConvertUserFromDictionary(fields) with { userID = document.Id });

    /// <summary>The guild of a document, under the document's id; null, and a log line, when it cannot be converted.</summary>
    public static Guild? ReadGuild(DocumentSnapshot document) =>
        ReadOrSkip(document, fields => ConvertGuidFromDictionary(fields) with { guildID = document.Id });

    private static T? ReadOrSkip<T>(DocumentSnapshot document, Func<IReadOnlyDictionary<string, object>, T> convert) where T : struct
    {
        // Only FormatException is caught, and FieldReader.Number throws it: a level of "abc" costs
        // the whole record. A malformed date does not, since FieldReader.Date logs it and yields
        // null, leaving the other fields usable.
        try
        {
            var record = convert(document.Fields);
            DevLog.Info(Json.Write(record));
            return record;
        }
        catch (FormatException error)
        {
            Log.Error($"Skipped the document {document.Id}: {error.Message}");
            return null;
        }
    }
}
