namespace Omvik;

// The bomb and the lightning, which clear sets of plain objects off the board.
public sealed partial class GameplayController
{
    private const float BombSeconds = 0.5f, BombRise = 5, BombSwell = 0.3f;
    private const float StrikeSeconds = 0.1f;

    public ParticleEffect roundExplosionEffect = SpecialEffects.Explosion;
    public Template<LightningBolt> lightningStrikeEffectPrefab = SpecialsLayout.Bolt;

    /// <summary>Lifts sets out of the heap and blows them up.</summary>
    /// <param name="thrownFrom">Where the bombs that are lobbed at them set off; by default, the middle of the row.</param>
    public void Bomb(int quantityToExplode, Vector3? thrownFrom = null)
    {
        foreach (var target in PlainTargets.ForBomb(spawnedBoardItems, quantityToExplode))
        {
            var peak = target.Node.Position + Vector3.UnitY * BombRise;
            MarkAsTarget(target);
            target.Lift();
            target.Node.TweenScale(target.Node.Scale + BombSwell, BombSeconds);
            target.Node.TweenPosition(peak, BombSeconds).OnComplete(() => Explode(target));
            LobBomb(thrownFrom ?? row[RowRules.Capacity / 2], peak);
        }
    }

    public void LightningStrike(int quantity) => StartRoutine(DelayStrike(quantity));

    public IEnumerator<Wait> DelayStrike(int quantity)
    {
        var targets = PlainTargets.ForLightning(spawnedBoardItems, quantity);
        targets.ForEach(MarkAsTarget);
        foreach (var target in targets)
        {
            target.Lift();
            effectParent.Instantiate(lightningStrikeEffectPrefab).Strike(target.Node.Position);
            Sounds.PlaySoundLightningStrike();
            yield return Wait.Seconds(StrikeSeconds);
            SortSelectedItems();
            KnockOut(target);
            yield return Wait.Seconds(StrikeSeconds);
        }
    }

    /// <summary>Claims an object for a booster and outlines it, so that the player sees it go, however deep it lies.</summary>
    private void MarkAsTarget(ItemController item)
    {
        TakeOffBoard(item);
        item.outline.Enabled = true;
    }

    private void LobBomb(Vector3 from, Vector3 to)
    {
        var bomb = effectParent.Instantiate(parent => SpecialsLayout.LobbedBomb(parent, loadDataItem()["bomb"]));
        bomb.Position = from;
        bomb.TweenLocalEuler(Vector3.UnitY * 360, BombSeconds, Turn.By).WithEase(Ease.Linear);
        bomb.TweenJump(to, BombRise, 1, BombSeconds).OnComplete(bomb.Destroy);
    }

    private void Explode(ItemController target)
    {
        SpawnEffect(roundExplosionEffect, target.Node.Position);
        Sounds.PlaySoundExplode();
        KnockOut(target);
    }

    private void KnockOut(ItemController target)
    {
        SpawnEffect(SpecialEffects.KnockedOut(loadDataItem()[target.id].Portrait), target.Node.Position);
        target.Node.Destroy();
    }
}
