namespace Tarvine.Game;

/// <summary>Tells a level from a damaged file that is still good JSON, but could not be built or would never finish being drawn.</summary>
public static class LevelLimits
{
    /// <summary>Far beyond any place, size, speed or time that a level has a use for.</summary>
    const float Largest = 10_000;
    const float MostWindParticles = 1000;
    const int MostStrokePoints = 1000, MostMoments = 1000;

    /// <summary>No entry is missing from its lists, and none of its numbers is absurd.</summary>
    public static bool IsSound(this LevelData level) =>
        Fit(level.seedPosition, level.tarvinePosition, level.star_A_Position, level.star_B_Position, level.star_C_Position)
        && IsSound(level.hintData)
        && level.listObstacleData.All(IsSound) && level.fanData.All(IsSound) && level.portalData.All(IsSound) && level.grassData.All(IsSound);

    static bool IsSound(HintData hint) => Fit(hint.position, hint.scale) && Fit(hint.rotation)
        && hint.stroke.Count <= MostStrokePoints && hint.stroke.All(point => Fit(point))
        && hint.letGo.Count <= MostMoments && hint.letGo.All(moment => Fit(moment)) && Fit(hint.letGoEvery) && hint.letGoEvery >= 0;

    static bool IsSound(ObstacleData? piece) => piece != null
        && Fit(piece.position, piece.scale) && Fit(piece.endPosition) && Fit(piece.rotation)
        && Fit(piece.rotatingSpeed, piece.movingTime, piece.midStopTime) && piece.grassChildren.All(IsSound);

    static bool IsSound(FanData? fan) => fan != null
        && Fit(fan.position, fan.effectAreaLocalPosition, fan.effectAreaScale) && Fit(fan.scale) && Fit(fan.rotation)
        && Fit(fan.fanSpeed, fan.fanSpinSpeed, fan.effectStartSpeed, fan.effectStartLifeTime, fan.effectEmissionRateOverTime)
        && fan.effectStartLifeTime * fan.effectEmissionRateOverTime <= MostWindParticles;

    static bool IsSound(PortalData? portal) => portal != null && Fit(portal.myPosition) && Fit(portal.myScale);

    static bool IsSound(GrassData? decoration) =>
        decoration != null && Fit(decoration.position, decoration.scale, decoration.spriteSize) && Fit(decoration.rotationZ);

    static bool Fit(params float[] numbers) => numbers.All(number => Math.Abs(number) <= Largest);

    static bool Fit(params Vector2[] vectors) => vectors.All(vector => Fit(vector.X, vector.Y));

    static bool Fit(Vector3 vector) => Fit(vector.X, vector.Y, vector.Z);

    static bool Fit(Quaternion turn) => Fit(turn.X, turn.Y, turn.Z, turn.W);
}
