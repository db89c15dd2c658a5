// PLACEHOLDER
namespace Omvik;

/// <summary>
/// Keeps one public countdown, which starts at 10, on a singleton.
/// </summary>
public sealed class CanonController : Singleton<CanonController>
{
    public float countDown = 10;
}
