// PLACEHOLDER
namespace Omvik;

public sealed class LivesBank : Singleton<LivesBank>
{
    public void AddLive(int amount) { }
    public void Init(int count) { }
}
