// PLACEHOLDER
public sealed partial class UIHome
{
    public void DisplayBooster_Booster0() { }
    public void DisplayBooster_Booster1() { }
    public void DisplayBooster_Booster2() { }
    public void AddStopCoroutineBooster0(Routine? handle) { }
    public void AddStopCoroutineBooster1(Routine? handle) { }
    public void AddStopCoroutineLightning(Routine? handle) { }
}
