namespace HiddenIsles.RenderBench;

/// <summary>How the scene-switch run goes from one level to the next.</summary>
internal enum SwitchRoute
{
    /// <summary>Each level started as the game starts one, a new level scene every time.</summary>
    LevelAfterLevel,

    /// <summary>The map scene between each two levels.</summary>
    ThroughMap,

    /// <summary>As the win window's Play does: the next location in the same scene while it is there, so a scene lasts nine levels.</summary>
    InScene,
}
