/*
 * Checks how the player's name is asked for and sent, how the country is chosen, and that the
 * flags have their pictures. The tests prepare a Machine with its save, language, location and web
 * replies before the game starts, since the name form and the country are settled at launch. What
 * the game made of it is then read from the texts on screen, the requests sent and
 * Modules.OwnCountry.
 */
using System.Text;

namespace Ravelline.Tests;

/// <summary>The player's name and flag.</summary>
public sealed class IdentityTests
{
    private const string InCanada = """
        <GeocodeResponse><status>OK</status><result>
          <address_component><short_name>ON</short_name><type>region</type></address_component>
          <address_component><type>political</type><type>country</type><short_name>CA</short_name></address_component>
        </result></GeocodeResponse>
        """;

    /// <param name="kept">The name in the save: none, or one of Hangul fillers kept by a build that showed them.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("\u3164 \u3164")]
    public void The_name_form_comes_at_each_launch_until_a_name_is_given(string? kept)
    {
        var machine = new Machine().OfRegular(name: kept ?? "");
        // Deleting the entry tests a save without a name, which differs from one that holds an
        // empty name.
        if (kept is null)
            machine.Preferences.Delete("name");

        // Neither an empty name nor one that only looks like a name is taken.
        var game = HeadlessGame.AtMenu(machine).Click("Confirm").Type("\u115f\u1160 \u2800").Click("Confirm");
        Assert.Contains("YOUR NAME", game.Texts);
        // The field has the keys, and still one Escape puts the question off.
        Assert.NotNull(game.Engine.Ui.Focused);
        game.Press(Key.Escape).Wait(0.5f);
        Assert.DoesNotContain("YOUR NAME", game.Texts);
        // Closing the form with x gives no name, so the next launch asks again. The name is typed
        // without a click, which relies on the field having the focus.
        game = game.Relaunch().Click("x").Relaunch().Type("Zoë").Press(Key.Space).Press(Key.Enter).Wait(0.5f);
        Assert.Equal(StatusGame.menu, Modules.statusGame);

        game = game.Relaunch();
        Assert.DoesNotContain("YOUR NAME", game.Texts);
        // The letter ë goes out as its two UTF-8 bytes, C3 AB, and the ampersands on both sides
        // show that nothing else, such as the Space, was sent with the name.
        Assert.Contains(machine.Web.Sent, request => request.Address.Contains("&name=Zo%C3%AB&"));
    }

    /// <summary>
    /// Without a usable reply the language decides: fr gives FR, en gives US, and sw gives the text
    /// Null. In the good reply the region ON comes before the country, so the first short name
    /// would be the wrong one. The same reply behind a document type declaration is not used.
    /// </summary>
    [Theory]
    [InlineData("fr", null, "FR")]
    [InlineData("sw", null, "Null")]
    [InlineData("en", InCanada, "CA")]
    [InlineData("en", "<a><status>OVER_QUERY_LIMIT</status></a>", "US")]
    [InlineData("en", "<a><status>OK</status><result>", "US")]
    [InlineData("en", """<!DOCTYPE a [<!ENTITY e "x">]>""" + InCanada, "US")]
    public void The_country_follows_the_language_until_the_geocoder_knows_better(string language, string? reply, string country)
    {
        var machine = new Machine().OfRegular();
        (machine.Device.Language, machine.Device.Location) = (language, reply is null ? null : (43.65107, -79.347015));
        machine.Web.Intercept = request =>
        {
            // The position goes out with five decimals, so -79.347015 becomes -79.34702. Other
            // requests are left to the machine by returning false.
            if (request.Address != "https://example.org/maps/api/geocode/xml?latlng=43.65107,-79.34702&sensor=true")
                return false;
            request.Finish(200, Encoding.UTF8.GetBytes(reply!));
            return true;
        };

        HeadlessGame.AtMenu(machine, settings: new GameSettings { Geocoder = "https://example.org" });

        Assert.Equal(country, Modules.OwnCountry);
    }

    /// <summary>
    /// The flag's code is passed as the message, so a failure names the flag whose picture is
    /// missing.
    /// </summary>
    [Fact]
    public void Every_listed_flag_is_shipped() => Assert.All(CountryFlags.All, flag =>
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", ((FilePicture)flag.icon).Path)), flag.code));
}
