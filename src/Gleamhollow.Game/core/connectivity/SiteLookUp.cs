using System.Net.Sockets;
using Gleamhollow.Platform;

namespace Omvik;

/// <summary>Looks host names up in turn until one resolves. It touches nothing of the world, so any thread may run it.</summary>
internal sealed class SiteLookUp(IWeb web, TimeProvider clock, IReadOnlyList<string> hosts)
{
    public const int MostTries = 10;
    private const double MostSeconds = 5;

    public Result Run()
    {
        var errors = new List<string>();
        var began = clock.GetTimestamp();
        foreach (var host in hosts)
        {
            try
            {
                web.Resolve(host);
                return new Result(IsReachable: true, errors);
            }
            catch (SocketException error)
            {
                errors.Add($"HAhahahahah: {error.Message}");
            }

            if (clock.GetElapsedTime(began).TotalSeconds > MostSeconds)
            {
                errors.Add("Time Out!");
                break;
            }
        }
        return new Result(IsReachable: false, errors);
    }

    public sealed record Result(bool IsReachable, List<string> Errors);
}
