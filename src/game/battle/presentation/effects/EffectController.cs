using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The battle's one-shot effects, one pool a kind: an effect is taken, placed and switched on, and its own
/// component switches it off when it has played, which hands it back. The walking dust is the one lasting effect.
/// </summary>
public sealed class EffectController : Component
{
    public ObjectPool? explosionPool, noisePool, sosPool, getCollePool, healPool, shotgunMuzzleEffPool, gunMuzzleEffPool,
        rifleMuzzleEffPool, slashEffPool;
    public SceneObject? walkSmokeTemplate;
    public ObjectPool? biteEffPool, bloodEffPool, bloodSmallEffPool, rockfallPool, punchEffPool, pikeEffPool, explosionSlimePool;
    public WalkSmokeEffect? walkSmokeEff;
    /// <summary>Told each effect shown: its pool's name and where; the debug overlay and tests listen.</summary>
    public event Action<string, Vector2>? shown;

    protected override void Awake()
    {
        if (walkSmokeTemplate == null) return;
        var made = SceneObject.Instantiate(walkSmokeTemplate, transform);
        made.SetActive(true);
        walkSmokeEff = made.GetComponent<WalkSmokeEffect>();
        walkSmokeEff?.StopWalkSmokeEff();
    }

    public SceneObject? ShowExplosion(Vector2 worldPos) => Show(explosionPool, worldPos);
    public SceneObject? ShowBeNoised(Vector2 worldPos) => Show(noisePool, worldPos);
    public SceneObject? ShowSosSymbol(Vector2 worldPos) => Show(sosPool, worldPos);
    public SceneObject? ShowHealHP(Vector2 worldPos) => Show(healPool, worldPos);
    public SceneObject? ShowBiteEffect(Vector2 worldPos) => Show(biteEffPool, worldPos);
    public SceneObject? ShowRockfall(Vector2 worldPos) => Show(rockfallPool, worldPos);
    public SceneObject? ShowPunchEffect(Vector2 worldPos) => Show(punchEffPool, worldPos);
    public SceneObject? ShowExplosionSlime(Vector2 worldPos) => Show(explosionSlimePool, worldPos);
    public SceneObject? ShowSlashEffect(Vector2 worldPos, Vector2 directTo) => PlayDirectToEffect(Show(slashEffPool, worldPos), directTo);
    public SceneObject? ShowBloodEffect(Vector2 worldPos, Vector2 directTo) => PlayDirectToEffect(Show(bloodEffPool, worldPos), directTo);
    public SceneObject? ShowBloodSmallEffect(Vector2 worldPos, Vector2 directTo) => PlayDirectToEffect(Show(bloodSmallEffPool, worldPos), directTo);
    public SceneObject? ShowPikeEffect(Vector2 worldPos, Vector2 directTo) => PlayDirectToEffect(Show(pikeEffPool, worldPos), directTo);
    public SceneObject? ShowGunMuzzleEffect(Vector2 worldPos, bool flip) => Flip(Show(gunMuzzleEffPool, worldPos), flip);
    public SceneObject? ShowShotgunMuzzleEff(Vector2 worldPos, bool flip) => Flip(Show(shotgunMuzzleEffPool, worldPos), flip);
    public SceneObject? ShowRifleMuzzleEffect(Vector2 worldPos, bool flip) => Flip(Show(rifleMuzzleEffPool, worldPos), flip);

    public SceneObject? ShowGetCollectionSymbol(Vector2 worldPos, CollectionType collectionType)
    {
        var symbol = getCollePool?.GetPoolObject();
        if (symbol == null) return null;
        if (symbol.GetComponentInChildren<SymbolGetCollection>(true) is { } icon && icon.Show(collectionType))
        {
            symbol.transform.position = worldPos;
            shown?.Invoke(getCollePool!.name.Replace("Pool", ""), worldPos);
            return symbol;
        }
        symbol.SetActive(false);
        Log.Error("[EffectCtrl] ShowGetCollectionSymbol Fail: not find icon: " + collectionType);
        return null;
    }

    /// <summary>Asks the interface to flash the screen red for a zombie's blow.</summary>
    public void ShineZombieAttackEffect() => MainController.instance?.uiRootCtrl?.ShineZombieAttack();

    public void PlayWalkSmoke(Transform followDst) => walkSmokeEff?.PlayWalkSmoke(followDst);
    public void StopWalkSmokeEff() => walkSmokeEff?.StopWalkSmokeEff();

    public void TestShowExplosion() => ShowExplosion(Vector2.Zero);

    SceneObject? Show(ObjectPool? pool, Vector2 worldPos)
    {
        var effect = pool?.GetPoolObject();
        if (effect == null) return null;
        effect.transform.position = worldPos;
        effect.transform.localRotation = 0;
        shown?.Invoke(pool!.name.Replace("Pool", ""), worldPos);
        return effect;
    }

    /// <summary>Turns the effect so that its up axis points along the direction.</summary>
    public static SceneObject? PlayDirectToEffect(SceneObject? effect, Vector2 directTo)
    {
        if (effect == null) return null;
        var angle = directTo == Vector2.Zero ? 0 : MathF.Acos(Math.Clamp(Vector2.Normalize(directTo).Y, -1, 1)) * 180 / MathF.PI;
        // Turning about the back axis is clockwise seen from the front, which the 2-D rotation counts as negative.
        effect.transform.localRotation = directTo.X < 0 ? angle : -angle;
        return effect;
    }

    static SceneObject? Flip(SceneObject? effect, bool flip)
    {
        if (effect?.GetComponentInChildren<SpriteRenderer>() is { } r) r.flipX = flip;
        return effect;
    }
}
