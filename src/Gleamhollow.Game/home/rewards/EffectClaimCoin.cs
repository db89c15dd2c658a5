// PLACEHOLDER
namespace Omvik;

public sealed class EffectClaimCoin : Singleton<EffectClaimCoin>
{
    /// <summary>Both points are world positions as the UI camera sees them.</summary>
    public void Active(int amount, Vector3 from, Vector3 to, float dur, Ease ease) { }
}
