/*
 * Writes the player's profile and guild to the database. UploadUser updates the player's document,
 * or merges it through FirstPush when it has not been pushed yet or is gone. CreateGuild adds a
 * guild, stores its id in UserGuildID and then enters the founder under its members;
 * UpdateConfigGuild changes the guild that UserGuildID names. Ids are read from the device or the
 * preferences before a request starts, because the request itself runs off the game's thread.
 */
using Gleamhollow.Platform.Databases;

namespace Omvik.Firestore;

public sealed partial class FirestoreManager
{
    /// <summary>
    /// The preference under this key becomes 1 once a first push has succeeded, and it decides
    /// between merge and update in UploadUser.
    /// </summary>
    private const string PushedKey = "pushUserID";
    private const string AtUpload = "\nAt FirestoreManager.UploadUser(User userData)";

    /// <summary>Sends the fields that have a value. Nobody is told the outcome.</summary>
    public void UploadUser(User userData)
    {
        var (id, fields) = (UserID, FieldsOf(userData));
        if (Phone.Prefs.GetInt(PushedKey) == 0)
        {
            FirstPush(fields);
            return;
        }

        Send(database => database.Update(Users, id, fields), () => LogUpload("data update:", fields), error =>
        {
            // The document is gone, or this is another server than the one that it was pushed to.
            if (error is DatabaseException { Error: DatabaseError.NotFound })
                FirstPush(fields);
            else
                Log.Error($"{error}{AtUpload}");
        });
    }

    public void CreateGuild(Dictionary<string, object> pushData, Action<string>? onDone = null, Action? onFail = null) =>
        Ask(database => database.Add(Guilds, pushData), id =>
        {
            // Has to come before AddMember, which reads UserGuildID to find the collection to
            // write to. onDone runs before the member is sent, so it tells that the guild exists,
            // not that the founder's entry does; a failure of that entry is only logged.
            UserGuildID = id;
            onDone?.Invoke(id);
            Log.Info($"Added document with UserGuildID: {id}.\n{Json.Write(pushData)}\n{Guilds}/{id}");
            AddMember(new()
            {
                ["userName"] = UserName,
                ["userID"] = UserID,
                ["idAvt"] = LocalAvtID,
                ["level"] = Manager.instance.Level,
                ["levelPassDate"] = FieldValue.ServerTimestamp,
                ["country"] = MyCountry,
                ["regency"] = "leader",
            });
        }, Failure(onFail));

    public void UpdateConfigGuild(Dictionary<string, object> pushData, Action? onDone = null, Action? onFail = null)
    {
        var id = UserGuildID;
        if (id == "")
        {
            onFail?.Invoke();
            Log.Error("UserGuildID không được null.");
            return;
        }

        Send(database => database.Update(Guilds, id, pushData), () =>
        {
            onDone?.Invoke();
            Log.Info($"Update document with UserGuildID: {id}.\n{Json.Write(pushData)}");
        }, Failure(onFail));
    }

    private void AddMember(Dictionary<string, object> dicMember, Action? onDone = null, Action? onFail = null)
    {
        if (!dicMember.TryGetValue("userID", out var member))
        {
            Log.Error($"dữ liệu không có thông tin về userID.\n{Json.Write(dicMember)}");
            return;
        }

        var guild = UserGuildID;
        // The user's id is also the id of the member's document, so adding the same player twice
        // merges into one entry.
        Send(database => database.Merge(MembersOf(guild), $"{member}", dicMember), () =>
        {
            onDone?.Invoke();
            Log.Info($"data member guild:\n{Json.Write(dicMember)}");
        }, Failure(onFail, "\nAt FirestoreManager.member guild"));
    }

    private void FirstPush(Dictionary<string, object> fields)
    {
        var id = UserID;
        fields["userID"] = id;
        Send(database => database.Merge(Users, id, fields), () =>
        {
            // Set only on success, so that after a failed push the next UploadUser tries the first
            // push again.
            Phone.Prefs.SetInt(PushedKey, 1);
            LogUpload("First Push data update:", fields);
        }, Failure(null, $"{AtUpload}. FirstPush"));
    }

    private void LogUpload(string heading, Dictionary<string, object> fields)
    {
        DevLog.Info($"{heading}\n{Json.Write(fields)}");
        DevLog.Info($"{Users}/{UserID}");
    }

    /// <summary>
    /// Treats empty text and numbers of zero or less as not given and leaves them out, so an upload
    /// cannot clear a field. A User with only level 12 yields level, levelPassDate and lastLogin;
    /// an empty one still yields lastLogin.
    /// </summary>
    private static Dictionary<string, object> FieldsOf(User user)
    {
        var fields = new Dictionary<string, object>();
        AddText("userName", user.userName);
        AddText("country", user.country);
        if (user.idAvt > 0)
            fields["idAvt"] = user.idAvt;
        // The date goes with the level because leaderboards use it to order equal levels. Any
        // upload that carries a level stamps the date anew.
        if (user.level > 0)
            (fields["level"], fields["levelPassDate"]) = (user.level, FieldValue.ServerTimestamp);
        AddText("guildID", user.guildID);
        AddText("guildName", user.guildName);
        fields["lastLogin"] = FieldValue.ServerTimestamp;
        return fields;

        void AddText(string name, string? text)
        {
            if (!string.IsNullOrEmpty(text))
                fields[name] = text;
        }
    }
}
