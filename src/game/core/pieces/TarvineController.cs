namespace Tarvine.Game;

/// <summary>The goal of a level. At the seed's first touch it stops the play, swallows the seed, and then calls the win.</summary>
public sealed class TarvineController : Component
{
    const float GulpDelay = 0.15f, GulpTime = 0.185f, Savouring = 0.5f;
    const float GulpDepth = -5, EffectTime = 2;
    const float SignBob = 0.2f;

    static readonly Vector2 signOffset = new(-1.35f, 1.8f);
    static readonly PerRun<State> state = new();

    /// <summary>The hollow that shows the swallowed seed.</summary>
    public SceneObject mySeed = null!;
    public Template seedAttachedEffect = null!;

    /// <summary>Promises the gift box of a reward level.</summary>
    public Template bonusSign = null!;

    GameManager gameManager = null!;

    /// <summary>The seed of this attempt has been caught.</summary>
    public static ref bool gotSeed => ref state.Value.GotSeed;

    /// <summary>It faces the other way by half a turn about the vertical axis, not by a mirroring scale.</summary>
    bool IsTurnedAround => Transform.LocalTilt == new Vector2(0, 180) && Transform.Rotation == 0;

    public void OnChildContact(Contact contact, Vector2 contactedPoint)
    {
        var seed = contact.Other.Owner;
        if (seed.Tag != Tags.Seed) return;

        gameManager.StopAllPhysics();
        var effect = seedAttachedEffect.Spawn(seed.Transform.Position);
        effect.Get<ParticleEmitter>()?.Play();
        effect.DestroyAfter(EffectTime);
        SoundController.Play(cues => cues.win);

        var hollow = mySeed.Transform.Position2D;
        Require<Animator>().Play("seedGet");
        Tweens.Sequence(this)
            .Insert(GulpDelay, seed.TweenMove(hollow.WithZ(GulpDepth), GulpTime).Ease(Ease.OutBack))
            .Insert(GulpDelay, seed.TweenRotation(0, GulpTime)
                .OnStart(() => SoundController.Play(cues => cues.tarvineSucking)).OnComplete(() => Attach(seed)))
            .AppendInterval(Savouring)
            .OnComplete(gameManager.Win);
    }

    /// <summary>Does nothing: the sign is put up when the Tarvine starts.</summary>
    public void SetBonusSign() { }

    protected override void OnStart()
    {
        gotSeed = false;
        gameManager = SceneSearch.First<GameManager>()!;
        foreach (var collider in Owner.GetAllInChildren<Collider>()) collider.Owner.GetOrAdd<TarvineChildColliderController>();

        var level = GameManager.levelLoaded;
        var rewardAwaits = ReferenceBook.rewardLevels.Contains(level) && Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL) < level;
        if (rewardAwaits && SceneLoader.Active.Name == nameof(Director.SCENE_LIST.PlayScene)) ShowBonusSign();
    }

    void ShowBonusSign()
    {
        var place = Transform.LocalPosition.XY() + signOffset;
        if (bonusSign.Spawn(place.WithZ(1)).Get<Bobbing>() is not { } bobbing) return;
        (bobbing.from, bobbing.to) = (place.WithZ(1), new Vector3(place.X, place.Y + SignBob, bobbing.to.Z));
        bobbing.Enabled = true;
    }

    void Attach(SceneObject seed)
    {
        seed.Destroy();
        var face = mySeed.Require<SpriteRenderer>();
        face.Sprite = ReferenceBook.GetSeedFaceSprite(GameManager.seedInfo?.item_num ?? 0, "hit");
        face.SortingLayer = Planes.Ball;
        if (IsTurnedAround) mySeed.Transform.LocalPosition = mySeed.Transform.LocalPosition with { Z = 1 };
        if (GameManager.isReverseGravity) (Transform.Rotation, Transform.LocalTilt) = (0, Vector2.Zero);
    }

    sealed class State
    {
        public bool GotSeed;
    }
}
