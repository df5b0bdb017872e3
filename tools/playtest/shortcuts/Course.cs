namespace Ravelline.Playtest;

/// <summary>A made-to-order stretch of track, laid under a runner who is already running.</summary>
public static class Course
{
    /// <summary>How much of a course lies behind the runner; a distance of this is right at its feet.</summary>
    public const float Start = 20;

    /// <summary>Lays three lanes of ground with some things on them. The chaser has fallen back, and no drone comes.</summary>
    public static HeadlessGame OnCourse(this HeadlessGame game, params Placement[] things) => game.OnCourse(400, things);

    /// <inheritdoc cref="OnCourse(HeadlessGame, Placement[])"/>
    public static HeadlessGame OnCourse(this HeadlessGame game, float length, params Placement[] things) =>
        game.OnBlock(Sketch.Block("Course", length, [Sketch.Ground(0, length), .. Sides(length), .. things]));

    /// <summary>Lays any block in the looks of the first scene. The scene's own blocks follow it.</summary>
    public static HeadlessGame OnBlock(this HeadlessGame game, BlockDescription description)
    {
        if (Modules.statusGame == StatusGame.menu)
            game.StartRun().Wait(0.3f);
        Encounters.Drones.ResetFlyCam();
        Modules.distanceEnemy = 2;
        Modules.MainPage.Chaser.SetNearFarPoint(true);

        var chain = Modules.Track.listShowTerrain;
        var shift = description.Length - Start - (chain[0].Position.Z - chain[0].Get<TerrainInformation>().lengthTerrain / 2);
        foreach (var later in chain)
            later.Position += Vector3.UnitZ * shift;
        chain[^1].Hide();
        chain.RemoveAt(chain.Count - 1);

        var block = Scene.Add(BlockBuilder.Build(description with { Scene = TrackScene.All[0].Name })
            .At(0, 0, description.Length / 2 - Start));
        block.Get<TerrainInformation>().GetStart();
        block.Get<TerrainInformation>().Restart(handleSafe: false);
        chain.Insert(0, block);
        return game.Frames(2);
    }

    /// <summary>Runs on until the runner has reached a distance along the course.</summary>
    public static HeadlessGame RunTo(this HeadlessGame game, float distance)
    {
        var course = Modules.Track.listShowTerrain[0];
        return game.WaitUntil(() => course.Get<TerrainInformation>().lengthTerrain / 2 - course.Position.Z >= distance);
    }

    /// <summary>Gives the runner an item, as if it had lain in its lane.</summary>
    public static HeadlessGame Take(this HeadlessGame game, TypeItems item)
    {
        Modules.Hero.RunFunctionItem(item, Modules.Hero.Object.Position.X, useBuy: false);
        return game.Frames(1);
    }

    /// <summary>
    /// Houses and a park, so that a picture of a course looks like the game. Long courses go without at their end.
    /// </summary>
    private static IEnumerable<Placement> Sides(float length) =>
        from stretch in Enumerable.Range(0, (int)(MathF.Min(length, 400) / 80))
        from side in (Placement[])[Sketch.Scenery("terrace", 0, stretch * 80).Mirrored(), Sketch.Scenery("park", 0, stretch * 80)]
        select side;
}
