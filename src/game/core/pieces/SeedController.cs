namespace Tarvine.Game;

/// <summary>The ball of this game: it wears the player's seed character, and the wind carries it.</summary>
public sealed class SeedController : BallController
{
    const float SideWindGravity = 0.3f;

    /// <summary>The wind that the seed lies in while it is held still, which takes it the moment that it is let go.</summary>
    (FAN_DIRECTION Direction, float Speed)? waitingWind;

    /// <param name="fanSpeed">The gravity scale in an up or down wind; the speed in a side wind.</param>
    public override void MoveByFan(FAN_DIRECTION direction, float fanSpeed)
    {
        if (rigid2D.IsKinematic)
        {
            waitingWind = (direction, fanSpeed);
            return;
        }
        switch (direction)
        {
            case FAN_DIRECTION.TO_UP or FAN_DIRECTION.TO_BOTTOM:
                rigid2D.GravityScale = fanSpeed;
                break;
            case FAN_DIRECTION.TO_LEFT or FAN_DIRECTION.TO_RIGHT:
                rigid2D.GravityScale = SideWindGravity;
                rigid2D.Velocity = rigid2D.Velocity with { X = direction == FAN_DIRECTION.TO_LEFT ? -fanSpeed : fanSpeed };
                break;
        }
    }

    public override void StopFanEffect()
    {
        waitingWind = null;
        rigid2D.GravityScale = 1;
    }

    // After the release, which sets the seed's gravity, and before the seed's first step.
    protected override void OnPhysicsStep()
    {
        if (waitingWind is not { } wind || rigid2D.IsKinematic) return;
        waitingWind = null;
        MoveByFan(wind.Direction, wind.Speed);
    }

    protected override void OnStart()
    {
        gameManager = SceneSearch.First<GameManager>()!;
        rigid2D = Require<RigidBody>();

        var character = ChooseCharacter();
        if (character < 0 || character >= ReferenceBook.characterItems.Count) character = (int)SEEDS.BASIC;
        Require<SpriteRenderer>().Sprite = ReferenceBook.GetSeedFaceSprite(character, "idle");
        rigid2D.Material = Resources.Load<PhysicsMaterial>(MaterialPath(character));
        GameManager.seedInfo = ReferenceBook.characterItems[character];
    }

    /// <summary>A character on trial comes before the chosen one. A random seed whose time is up is handed back here.</summary>
    static int ChooseCharacter()
    {
        if (SceneLoader.Active.Name == EditorScene.Name) return (int)SEEDS.BASIC;
        if (Director.currentFreeType == Director.FREE_TRY_TYPE.CHARACTER) return Director.Instance.freeTrialItemIndex;
        if (Director.Instance.isRandomSeedTime)
        {
            if (ReferenceBook.IsBeforeRandomSeedEndTime) return Director.Instance.randomSeedIndex;
            ReferenceBook.ResetRandomSeedInfo();
        }
        return Prefs.GetInt(ReferenceBook.USING_CHARACTER);
    }

    static string MaterialPath(int character)
    {
        if (!ReferenceBook.sportsBalls.Contains(character)) return "Physics/BallPhysics";
        var name = ((SEEDS)character).ToString();
        return $"Physics/{name[0]}{name[1..].ToLowerInvariant()}Physics";
    }
}
