using System.Security.Cryptography;
using System.Text;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>
/// Ties each player id to the first secret that came with it. Only a hash is kept; a plain one is enough, since a secret is
/// 256 random bits and nothing that a person chose.
/// </summary>
internal sealed class Installations(SqlStore store)
{
    public static DatabaseException Unproven() => new(DatabaseError.Unauthenticated, "This player id and secret are not known together.");

    public async Task Register(Credentials credentials)
    {
        if (await StoredHash(credentials.PlayerId) is null)
        {
            const string Insert = "INSERT INTO installations (player, secret_hash) VALUES (@0, @1) ON CONFLICT DO NOTHING";
            await store.Write(session => session.Execute(Insert, credentials.PlayerId, Convert.ToHexString(Hash(credentials))));
        }
        await Verify(credentials);
    }

    public async Task Verify(Credentials credentials)
    {
        var stored = await StoredHash(credentials.PlayerId);
        if (stored is null || !CryptographicOperations.FixedTimeEquals(Convert.FromHexString(stored), Hash(credentials)))
            throw Unproven();
    }

    private async Task<string?> StoredHash(string player)
    {
        const string Select = "SELECT secret_hash FROM installations WHERE player = @0";
        return (await store.Read(session => session.Select(row => row.GetString(0), Select, player))).FirstOrDefault();
    }

    private static byte[] Hash(Credentials credentials) => SHA256.HashData(Encoding.ASCII.GetBytes(credentials.Secret));
}
