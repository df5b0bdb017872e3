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
        Modules.poolTerrains!.Get<CreatePoolTerrains>().LoadBundle(reports.Add);
        game.Wait(2);
        Assert.DoesNotContain(reports, progress => progress > 1);
    }

    private static bool IsPackage(WebRequest request) => request.Address.EndsWith("/terrainsdata");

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
