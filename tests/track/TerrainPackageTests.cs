/*
 * Feeds the game terrain packages, sound and faulty, and checks which ones it keeps. The tests
 * either launch a headless game whose web requests are intercepted, to see what is downloaded,
 * stored and laid, or hand the bytes straight to `TerrainPackageFile.Read`, which gives null for a
 * refusal. Packages are written from the shipped blocks with a single thing altered, so a refusal
 * can be put down to that change. An interceptor returns true once it has answered a request
 * itself, and false to let it take its usual way.
 */
namespace Ravelline.Tests;

/// <summary>The blocks as a download.</summary>
public sealed class TerrainPackageTests
{
    private static readonly GameSettings WithPackage = new() { UseTerrainPackage = true };

    [Fact]
    public void The_package_is_downloaded_once_and_again_only_when_its_version_changes()
    {
        var machine = new Machine().OfRegular();
        var downloads = 0;
        machine.Web.Intercept = request =>
        {
            downloads += IsPackage(request) ? 1 : 0;
            return false;
        };

        // Two launches, one at `AtMenu` and one at `Relaunch`, must add up to a single download,
        // so the second has to live on what the first one stored.
        var game = HeadlessGame.AtMenu(machine, settings: WithPackage).Relaunch();
        Assert.NotNull(Modules.myAsset);
        Assert.Equal(1, downloads);

        machine.Preferences.Set("AssetVersion", 7);
        game.Relaunch();
        Assert.Equal(2, downloads);
    }

    [Fact]
    public void The_game_lays_the_blocks_of_the_package_and_not_its_own()
    {
        // Only R01 is shortened to 70. The first block laid shows that length only if it was built
        // from the package.
        var shorter = TrackPools.ShippedBlocks.Select(block => block.Code == "R01" ? block with { Length = 70 } : block);

        HeadlessGame.AtMenu(Serving(TerrainPackageFile.Write(shorter)), settings: WithPackage);

        Assert.Equal(70, Modules.Track.listShowTerrain[0].Get<TerrainInformation>().lengthTerrain);
    }

    [Theory]
    [InlineData("no answer")]
    [InlineData("cut short")]
    [InlineData("one byte wrong")]
    [InlineData("a block missing")]
    [InlineData("an unknown prop")]
    [InlineData("absurd numbers")]
    public void A_bad_package_is_not_kept_and_the_game_goes_on_with_its_own_blocks(string fault)
    {
        var good = TerrainPackageFile.Shipped();
        // Null makes `Serving` answer with status 0 and no body. The flipped byte keeps the length
        // intact: only the middle one is inverted, as 0x0F would become 0xF0. The last two kinds
        // are well-formed files with contents that must be refused.
        var machine = Serving(fault switch
        {
            "no answer" => null,
            "cut short" => good[..(good.Length / 2)],
            "one byte wrong" => [.. good.Select((value, i) => (byte)(i == good.Length / 2 ? ~value : value))],
            "a block missing" => TerrainPackageFile.Write(TrackPools.ShippedBlocks.Skip(1)),
            "an unknown prop" => WithProp(new Placement("System.IO.File", 0, 0)),
            _ => WithProp(Sketch.Coins(0, 0, int.MaxValue)),
        });

        var game = HeadlessGame.AtMenu(machine, settings: WithPackage).StartRun();

        Assert.Null(Modules.myAsset);
        Assert.Null(machine.Downloads.Read(Modules.linkLoadData + "Android/terrainsdata"));
        List<float> reports = [];
        // Asks for the package again and gathers the progress for two seconds. No report may
        // exceed 1; an empty list passes as well.
        Modules.poolTerrains!.Get<CreatePoolTerrains>().LoadBundle(reports.Add);
        game.Wait(2);
        Assert.DoesNotContain(reports, progress => progress > 1);
    }

    /// <summary>Each fault, with a twin that is just within bounds.</summary>
    public static TheoryData<string, string> Faults
    {
        get
        {
            TheoryData<string, string> cases = [];
            string[] faults =
            [
                "a number of 1000", "a number of -1000", "a length of 400.5", "a length below 0", "a speed of 2.5",
                "a speed below 0", "a distance of 1000", "an unknown prop", "an unknown item", "scenery that shows by chance",
            ];
            // Ten faults at four depths make 40 cases. The names must match the switch in the
            // theory letter for letter, since an unknown one would fall through to the scenery
            // case unnoticed.
            foreach (var fault in faults)
            {
                foreach (var depth in (string[])["alone", "with another", "instead of another", "instead of one with another"])
                    cases.Add(fault, depth);
            }
            return cases;
        }
    }

    /// <summary>A package holds what its game is to build, and nothing in it may make the game build without end.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_package_is_refused_for_a_bad_prop_at_any_depth_and_kept_with_its_twin_within_bounds(
        string fault, string depth)
    {
        var barrier = Sketch.LowBarrier(Sketch.Middle, 30);
        // The twins sit on either side of a limit: 999 is kept and 1000 refused for numbers and
        // distances, while a length of 400 and a speed of 2 are themselves still allowed.
        var (good, bad) = fault switch
        {
            "a number of 1000" => (barrier with { Number = 999 }, barrier with { Number = 1000 }),
            "a number of -1000" => (barrier with { Number = -999 }, barrier with { Number = -1000 }),
            "a length of 400.5" => (barrier with { Length = 400 }, barrier with { Length = 400.5f }),
            "a length below 0" => (barrier with { Length = 0 }, barrier with { Length = -0.5f }),
            "a speed of 2.5" => (barrier with { Speed = 2 }, barrier with { Speed = 2.5f }),
            "a speed below 0" => (barrier with { Speed = 0 }, barrier with { Speed = -0.5f }),
            "a distance of 1000" => (barrier with { Z = 999 }, barrier with { Z = 1000 }),
            "an unknown prop" => (barrier, barrier with { Prop = "System.IO.File" }),
            "an unknown item" => (Sketch.Pickup(TypeItems.key, 0, 30), Sketch.Pickup(TypeItems.key, 0, 30).As("99")),
            _ => (barrier, Sketch.Scenery("gantry", 0, 30)),
        };

        Assert.NotNull(TerrainPackageFile.Read(Holding(good, depth)));
        // Scenery is at fault only inside the draw of another prop. Standing alone it is no fault,
        // so that one pairing checks just the good twin.
        if (depth != "alone" || fault != "scenery that shows by chance")
            Assert.Null(TerrainPackageFile.Read(Holding(bad, depth)));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(39.5f, false)]
    [InlineData(400, true)]
    [InlineData(400.5f, false)]
    public void A_package_is_kept_only_with_blocks_from_40_to_400_long(float length, bool kept)
    {
        var block = TrackPools.ShippedBlocks.First() with { Length = length };
        Assert.Equal(kept, TerrainPackageFile.Read(TerrainPackageFile.Write([block])) is not null);
    }

    /// <summary>A block of the rail yard with a prop set among its own, alone or inside the draws of others.</summary>
    private static byte[] Holding(Placement prop, string depth)
    {
        var other = Sketch.HighBarrier(Sketch.Left, 50);
        // The last case nests twice: the prop hangs on clutter that itself stands in for the
        // barrier, so a check that looks only one level down would miss it.
        var placed = depth switch
        {
            "alone" => prop,
            "with another" => other.With(prop),
            "instead of another" => other.Chance(50).Else(prop),
            _ => other.Chance(50).Else(Sketch.Clutter(Sketch.Right, 40).With(prop)),
        };
        var block = TrackPools.ShippedBlocks.First();
        return TerrainPackageFile.Write([block with { Props = [.. block.Props, placed] }]);
    }

    private static bool IsPackage(WebRequest request) => request.Address.EndsWith("/terrainsdata");

    /// <summary>
    /// Every block gets the prop, so it does not matter which of them the game looks at first.
    /// </summary>
    private static byte[] WithProp(Placement prop) =>
        TerrainPackageFile.Write(TrackPools.ShippedBlocks.Select(block => block with { Props = [.. block.Props, prop] }));

    private static Machine Serving(byte[]? package)
    {
        var machine = new Machine().OfRegular();
        machine.Web.Intercept = request =>
        {
            if (IsPackage(request))
                request.Finish(package is null ? 0 : 200, package ?? []);
            return IsPackage(request);
        };
        return machine;
    }
}
