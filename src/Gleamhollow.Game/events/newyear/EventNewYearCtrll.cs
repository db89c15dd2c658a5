// PLACEHOLDER
namespace Omvik;

public sealed class EventNewYearCtrll : Singleton<EventNewYearCtrll>
{
    public bool isExitsTime;

    public int CollectNewYear { get; set; }
    public void RunAnimAdd() { }
}
