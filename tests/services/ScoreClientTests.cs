/*
 * Tests the ranking from the game's side: posting scores, chasing a rival, likes, weekly prizes,
 * avatars and bad replies. Most tests set Web.Intercept on a machine, which sees each request
 * first: returning true takes the request over, and returning false leaves it to the machine's own
 * server. Replies are rows of fields split by semicolons, and the interceptors read captured
 * variables, so a test can change the server's answer between launches. Modules is static and
 * shows the game started last, which matters where two machines take turns.
 */
using System.Text;

namespace Ravelline.Tests;

/// <summary>The game's side of the ranking.</summary>
public sealed class ScoreClientTests
{
    [Fact]
    public void Two_players_on_one_server_chase_and_like_each_other_and_the_winner_is_paid_once()
    {
        // The name holds characters that mean something in a form or in markup, so it has to come
        // through posting, storing and showing as plain text.
        var ann = new Machine().OfRegular("Ann & <b>Co=1");
        // Bob's machine is built from Ann's to share her server, under a device identifier of its
        // own.
        var bob = new Machine(ann, "f0e1d2c3b4a59687").OfRegular("Bob");
        RunFor(HeadlessGame.AtMenu(ann), 9000);

        var game = HeadlessGame.AtMenu(bob).StartRun().Wait(1.2f);
        // Before Bob has scored, the figure to chase is Ann's 9000.
        Assert.Equal(9000, Modules.totalScoreNow);
        Assert.Contains("ANN & <B>CO=1", game.Texts);
        Assert.False(Modules.panelHighScoreNow.Child("TextHighScore").Get<Label>().HasMarkup);
        // Bob's 4000 stays below Ann's score, so the top score remains 9000 and he ranks second.
        Modules.scorePlayer = 4000;
        game.GoHome().Wait(2);
        Assert.Equal(9000, Modules.scoreTop);
        game.OpenRanking().Click(SilverRows()[0].Child("BGLike"));

        game = HeadlessGame.AtMenu(ann).OpenRanking();
        // Row 0 is the leader. Ann sees Bob's like on herself and then likes him, which is the 1
        // that Bob finds later.
        Assert.Equal([("Ann & <b>Co=1", "1"), ("Bob", "0")], SilverRows().Select(NameAndLikes));
        game.Click(SilverRows()[1].Child("BGLike"));

        // Bob's like is remembered, so his next click takes it back.
        game = HeadlessGame.AtMenu(bob).OpenRanking().Click(SilverRows()[0].Child("BGLike")).Click("house").OpenRanking();
        Assert.Equal([("Ann & <b>Co=1", "0"), ("Bob", "1")], SilverRows().Select(NameAndLikes));

        // Seven days on, the week is closed and its places are paid: 250,000 for the first and
        // 150,000 for the second. The range leaves room for up to 100 coins from other sources,
        // far less than a second prize.
        ann.Calendar.Now += TimeSpan.FromDays(7);
        foreach (var (machine, prize) in new[] { (ann, 250_000), (bob, 150_000) })
        {
            game = HeadlessGame.AtMenu(machine);
            Assert.InRange(Modules.totalCoin, prize, prize + 100);
            game.Relaunch();
            Assert.InRange(Modules.totalCoin, prize, prize + 100);
        }
    }

    [Fact]
    public void A_prize_whose_claim_was_lost_is_not_paid_again_at_the_next_reset()
    {
        var machine = new Machine().OfRegular();
        // The reply gives the week, the ids in the three places, a collected flag for each place,
        // and the player's own id. Here 9 stands third, and the flags stay at 0 however often the
        // game claims.
        machine.Web.Intercept = request => request.Address == Modules.linkGetTop && Answer(request, "12;4,7,9;0,0,0;9");

        var game = HeadlessGame.AtMenu(machine).LeaveRun();

        Assert.InRange(Modules.totalCoin, 50_000, 50_100);
        var claims = game.Machine.Web.Sent.Where(request => request.Form?.Contains(("sttoper", "0,0,1")) == true);
        // One claim goes out at launch and one after the run, yet only a single prize of 50,000 is
        // in the wallet.
        Assert.Equal(2, claims.Count());
        Assert.All(claims, claim => Assert.Contains(("myID", machine.Device.Identifier), claim.Form!));
    }

    // Third place; first and third; second and third; first, collected already, and third; a line for a week that the device
    // has not won after one that it has; a week that the save could not keep.
    [Theory]
    [InlineData("12;4,7,9;0,0,0;9", 50_000, "0,0,1")]
    [InlineData("12;9,7,9;0,0,0;9", 250_000, "1,0,0")]
    [InlineData("12;4,9,9;0,0,0;9", 150_000, "0,1,0")]
    [InlineData("12;9,7,9;1,0,0;9", 0, null)]
    [InlineData("12;9,7,4;0,0,0;9\n13;1,2,3;0,0,0;9", 250_000, "1,0,0")]
    [InlineData("1 2;9,7,4;0,0,0;9", 0, "1,0,0")]
    public void A_server_that_never_records_the_claim_is_sent_it_at_every_launch_but_the_best_place_is_paid_once(
        string toppers, int prize, string? claim)
    {
        var machine = new Machine().OfRegular();
        // The claim is answered with Done, but the list of winners never changes. The lambda reads
        // the parameter toppers itself, so giving it a new value below changes what the server
        // says.
        machine.Web.Intercept = request => request.Address == Modules.linkGetTop
            ? Answer(request, toppers)
            : request.Address == Modules.linkPostTop && Answer(request, "Done");

        var game = HeadlessGame.AtMenu(machine);
        // A device in two places gets the better prize only: first and third give 250,000, not
        // 300,000. The week written as 1 2 is claimed but not paid.
        Assert.Equal(prize, Modules.totalCoin);
        game.Relaunch();
        Assert.Equal(prize, Modules.totalCoin);
        var claims = machine.Web.Sent.SelectMany(request => request.Form ?? []).Where(field => field.Name == "sttoper");
        // Two launches send the same claim twice, or none at all where the place was collected
        // already.
        Assert.Equal(claim is null ? [] : [claim, claim], claims.Select(field => field.Value));

        // The week after brings a prize of its own.
        toppers = toppers.Replace("12;", "13;");
        // Week 13 has not been paid on this device, so the same place brings the same prize once
        // more. Rows with a prize of 0 stay at 0.
        game.Relaunch();
        Assert.Equal(2 * prize, Modules.totalCoin);
    }

    [Theory]
    [InlineData("not kept", 3)]
    [InlineData("lost", 2)]
    [InlineData("killed after paying", 3)]
    public void A_winner_is_paid_once_over_three_launches_when_the_claim_is_lost_or_not_kept_or_the_game_is_killed(
        string fault, int claimsSent)
    {
        // A save from before the game noted the weeks that it had paid.
        var saves = new FlushedSaves();
        // The other player's 4000 lies below the 9000 run that follows, so this machine wins the
        // week and the first prize of 250,000.
        var machine = new Machine { Preferences = saves }.OfRegular().Saved("SaveCoin", 1200).WithPlayer("Bo", 4000);
        RunFor(HeadlessGame.AtMenu(machine), 9000);
        var paid = Modules.totalCoin + 250_000;
        machine.Calendar.Now += TimeSpan.FromDays(7);

        // Claim captures both variables: launch tells it which start is under way, and claims
        // counts what was sent over all three, on either machine.
        var (launch, claims) = (1, 0);
        bool Claim(WebRequest request)
        {
            // A request without a form gives null here, which is also unequal to true, so it
            // passes on to the server.
            if (request.Form?.Any(field => field.Name == "sttoper") != true)
                return false;
            claims++;
            // A lost claim fails with status 0 at the first launch only; the second reaches the
            // server, which records it, so the third launch sends none and the count is 2. For the
            // other faults Done is answered without the server hearing of it, so each launch
            // claims again and the count is 3.
            return fault == "lost" ? launch == 1 && Answer(request, "", status: 0) : Answer(request, "Done");
        }
        machine.Web.Intercept = Claim;
        HeadlessGame.AtMenu(machine);
        Assert.Equal(paid, Modules.totalCoin);

        if (fault == "killed after paying")
        {
            // The new machine keeps the server and the identifier but starts with a save of its
            // own, which is then filled from the disk copy.
            var killed = new Machine(machine, machine.Device.Identifier);
            // The earliest flush that holds the paid sum is the worst moment for a kill: whatever
            // was to be written after it is lost. The note that the week is paid must therefore be
            // in that same flush.
            var onDisk = saves.Flushed.First(save => save.GetValueOrDefault("SaveCoin") as string == paid.Text());
            foreach (var (key, value) in onDisk)
                killed.Preferences.Values[key] = value;
            (machine, killed.Web.Intercept) = (killed, Claim);
        }
        // The counter has to move on before the game starts, because Claim reads it during the
        // launch.
        for (launch = 2; launch <= 3; launch++)
        {
            HeadlessGame.AtMenu(machine);
            Assert.Equal(paid, Modules.totalCoin);
        }
        Assert.Equal(claimsSent, claims);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hangs")]
    [InlineData("error page")]
    [InlineData("rubbish")]
    [InlineData("short rows")]
    [InlineData("huge")]
    public void A_bad_server_stops_nothing_and_leaves_nothing_behind(string fault)
    {
        var machine = new Machine().OfRegular();
        // Returning true without finishing the request leaves it open for good, which is the
        // hanging server. The error page carries a well-formed body, so only its status of 500
        // tells the game not to use it.
        machine.Web.Intercept = request => fault switch
        {
            "down" => Answer(request, "", status: 0),
            "hangs" => true,
            "error page" => Answer(request, "12;9,7,4;0,0,0;9\nA;Null;5000;5000;0;0;1;0;US", status: 500),
            "rubbish" => Answer(request, "<html>;\0;\uFFFD;;;;;;;\n\n;;;\n99999999999999999999;x;y;z;;;;;"),
            "short rows" => Answer(request, "A;Null\nB"),
            _ => Answer(request, new string(';', 3_000_000)),
        };

        var game = HeadlessGame.AtMenu(machine).Click("TopRun").Wait(2);
        // An answer of any kind, even a failed one, brings up the list, though empty; only a
        // request still open keeps it hidden.
        Assert.Equal(fault != "hangs", Modules.containRank.FindInTree<PageRank>()!.panelList.IsShown);
        Assert.Empty(SilverRows());
        game.Click("Play").WaitUntil(() => Modules.statusGame == StatusGame.play);

        // These are the values of a fresh save, so no prize, top score or picture link was taken
        // from the bad replies.
        Assert.Equal((0, 0, ""), (Modules.totalCoin, Modules.scoreTop, Modules.linkIconTop));
        Assert.Empty(Modules.fbHighScore);
    }

    [Fact]
    public void A_name_or_a_like_count_of_any_length_is_cut_before_it_is_laid_out()
    {
        // Each W😀 is three UTF-16 units, a letter and a surrogate pair, so the text is 60,000
        // units long. A blind cut at 128 would fall after 42 whole groups, a W and the first half
        // of a pair, which the last check would catch.
        var huge = string.Concat(Enumerable.Repeat("W😀", 20_000));
        var machine = new Machine().OfRegular();
        machine.Web.Intercept = request => Answer(request, $"{huge};Null;5000;5000;0;0;7;{huge};US");

        var game = HeadlessGame.AtMenu(machine).OpenRanking();
        var row = SilverRows()[0];
        string[] shown = [row.Child("Name").Get<Label>().Text, row.Child("BGLike").Get<ButtonLike>().textLike.Text];
        game.Click("Play").WaitUntil(() => Modules.statusGame == StatusGame.play).Wait(1.2f);
        shown = [.. shown, Modules.panelHighScoreNow.Child("TextHighScore").Get<Label>().Text];

        Assert.All(shown, text => Assert.InRange(text.Length, 100, 128));
        Assert.All(shown, text => Assert.False(char.IsHighSurrogate(text[^1])));
    }

    [Fact]
    public void A_leader_or_a_rival_without_a_picture_shows_the_placeholder_and_not_the_face_shown_before()
    {
        var avatar = "003.jpg";
        var machine = new Machine().OfRegular();
        machine.Web.Intercept = request =>
        {
            // The picture's own address is not intercepted, so the machine serves it. With avatar
            // set to Null no address matches, and the rows carry the word Null in place of a link.
            var link = avatar == "Null" ? avatar : Modules.linkAvatarNull + avatar;
            return request.Address != link && Answer(request, $"A;{link};5000;5000;0;0;1;0;US\nB;{link};4000;4000;0;0;2;0;US");
        };
        var game = HeadlessGame.AtMenu(machine).StartRun().Wait(1.5f);
        var rival = Modules.panelHighScoreNow.Child("Avatar").Get<Image>();
        // A PixelPicture here shows that both faces were really loaded; without that, the check
        // for the placeholder below would prove nothing.
        Assert.All([Modules.avatarTop.Picture, rival.Picture], picture => Assert.IsType<PixelPicture>(picture));

        avatar = "Null";
        game.GoHome().Wait(2).StartRun().Wait(1.5f);

        Assert.All([Modules.avatarTop.Picture, rival.Picture], picture => Assert.Same(Modules.iconAvatarNull, picture));
    }

    [Fact]
    public void A_player_without_a_picture_who_passes_the_leader_does_not_take_the_leaders_face()
    {
        var machine = new Machine().OfRegular();
        machine.Web.Intercept = request =>
        {
            var link = Modules.linkAvatarNull + "003.jpg";
            return request.Address != link && Answer(request, $"A;{link};5000;5000;0;0;1;0;US\nB;{link};4000;4000;0;0;2;0;US");
        };
        var game = HeadlessGame.AtMenu(machine).StartRun().Wait(1.5f);
        Assert.IsType<PixelPicture>(Modules.avatarTop.Picture);

        // With 6000 the player passes the leader's 5000 in the middle of the run, and the top
        // picture must change without a new reply from the server.
        Modules.scorePlayer = 6000;
        game.Wait(0.5f);

        Assert.Same(Modules.iconAvatarNull, Modules.avatarTop.Picture);
    }

    [Fact]
    public void A_tier_keeps_line_numbers_ends_at_a_broken_line_and_outlasts_a_failed_reload()
    {
        var game = HeadlessGame.AtMenu();
        // The blank second line is skipped but counted, so C keeps the number 3. D has no number
        // for a score and ends the list there, which leaves out E although its line is sound.
        var reply = "A;Null;5000;0;0;0;1;0;US\n\nC;Null;999;0;0;0;3;0;us\nD;Null;many;0;0;0;4;0;US\nE;Null;1000;0;0;0;5;0;US\n";
        game.Machine.Web.Intercept = request => Answer(request, reply);

        game.OpenRanking();
        // This reply holds no rows, so the list loaded before must still stand when the ranking is
        // opened again.
        reply = "null";
        game.Click("house").OpenRanking();

        var rows = SilverRows();
        Assert.Equal(["1", "3"], rows.Select(row => row.Child("Index").Get<Label>().Text));
        // A score of 5000 earns a badge and 999 does not.
        Assert.Equal([true, false], rows.Select(row => row.Child("Badge").Get<Image>().Enabled));
        // The country code is matched by case: US has its flag, while us falls back to the world
        // icon.
        Assert.Equal([false, true], rows.Select(row => row.Child("Flag").Children[0].Get<Image>().Picture == Modules.iconWorld));

        // All 9000 rows are sound, so only the limit in maxListRank shortens the list.
        reply = string.Concat(Enumerable.Repeat("A;Null;5000;0;0;0;1;0;US\n", 9000));
        game.Click("house").OpenRanking();
        Assert.Equal(Modules.maxListRank, SilverRows().Length);
    }

    [Theory]
    [InlineData("7", true)]
    [InlineData("7 8", false)]
    [InlineData("é", false)]
    public void Only_a_row_id_that_the_save_can_keep_can_be_liked(string id, bool liked)
    {
        var game = HeadlessGame.AtMenu();
        Modules.listIDLike = ["5"];
        Modules.SaveListIDLike();
        game.Machine.Web.Intercept = request => Answer(request, $"A;Null;5000;0;0;0;{id};0;US");

        // The relaunch makes the game read the likes back from the save, so the check covers what
        // was kept and not just what was clicked. The earlier like of 5 must survive in each case.
        game.OpenRanking().Click(SilverRows()[0].Child("BGLike")).Relaunch();

        Assert.Equal(liked ? ["5", id] : ["5"], Modules.listIDLike);
    }

    /// <summary>
    /// The mark {0} stands for the address of the avatar folder. A link that starts with it is
    /// still refused if it climbs out of the folder or carries a query.
    /// </summary>
    [Theory]
    [InlineData("{0}003.jpg", true)]
    [InlineData("{0}../GetMissions.php", false)]
    [InlineData("{0}003.jpg?next=1", false)]
    [InlineData("http://example.org/Brackenfold/Avatars/003.jpg", false)]
    [InlineData("file:///etc/passwd", false)]
    public void An_avatar_is_fetched_only_from_the_servers_avatar_folder(string pattern, bool fetched)
    {
        var game = HeadlessGame.AtMenu();
        var link = pattern.Replace("{0}", Modules.linkAvatarNull);
        game.Machine.Web.Intercept = request => request.Address != link && Answer(request, $"A;{link};5000;0;0;0;1;0;US");

        game.OpenRanking();

        // The request, the loaded picture and the NoAvatar mark have to agree: a refused link is
        // never asked for, and the row shows the mark instead.
        Assert.Equal(fetched, game.Machine.Web.Sent.Any(request => request.Address == link));
        Assert.Equal(fetched, SilverRows()[0].Child("Avatar").Get<Image>().Picture is PixelPicture);
        Assert.Equal(!fetched, SilverRows()[0].Child("NoAvatar").IsShown);
    }

    [Fact]
    public void A_run_is_posted_only_when_it_beats_the_best_of_its_mode()
    {
        var game = HeadlessGame.AtMenu();
        (bool Dogecoin, float Score, string? Posted)[] runs =
            [(false, 502.5f, "scoreWeek 502"), (false, 502.5f, null), (true, 303.5f, "scoreDoge 304"), (false, 400, null)];

        // Each mode has its own best, so 303.5 is posted in Dogecoin mode although 502.5 stands in
        // the other. An equal score is not posted again. Halves go to the even number: 502.5 is
        // sent as 502 and 303.5 as 304.
        foreach (var (dogecoin, score, posted) in runs)
        {
            game.Machine.Web.Sent.Clear();
            (Modules.playDogecoinMode, Modules.scorePlayer) = (dogecoin, score);
            Modules.MainPage.UpdateScoreNow();
            // The score is the sixth field of the form, and its name tells the mode.
            // SingleOrDefault gives null when nothing was sent and throws if a run was posted
            // twice.
            var best = game.Machine.Web.Sent.Select(request => request.Form![5]).Select(pair => $"{pair.Name} {pair.Value}");
            Assert.Equal(posted, best.SingleOrDefault());
        }
    }

    [Fact]
    public void A_new_high_score_brings_its_badge_to_the_menu()
    {
        // A best of 999 is still without a badge, so the one seen after the run must come from the
        // new score of 10,000.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveScore", 999));
        Assert.False(Modules.MainPage.myBadge.Enabled);

        RunFor(game, 10_000).Wait(2);

        Assert.Same(Badges.All[2], Modules.MainPage.myBadge.Picture);
        Assert.Contains(Sounds.BadgeChange, game.Sound.Played);
    }

    /// <summary>
    /// Ends a run with a chosen score by going home from the pause. The run is paused before the
    /// score is set, so that running on cannot add to it.
    /// </summary>
    private static HeadlessGame RunFor(HeadlessGame game, int score)
    {
        game.StartRun().Click("pause");
        Modules.scorePlayer = score;
        return game.Click("Home").Wait(1);
    }

    /// <summary>
    /// Finishes the request and returns true, so that an interceptor can write a condition followed
    /// by &amp;&amp; and leave the other requests to the server. A status of 0 serves as a
    /// connection that failed.
    /// </summary>
    private static bool Answer(WebRequest request, string body, int status = 200)
    {
        request.Finish(status, Encoding.UTF8.GetBytes(body));
        return true;
    }

    /// <summary>A save that keeps a copy of itself at each flush: what a kill right after that flush would leave.</summary>
    private sealed class FlushedSaves : MemoryPreferences
    {
        public List<Dictionary<string, object>> Flushed { get; } = [];

        /// <summary>
        /// The copy is needed because Values goes on changing after the flush; a shared dictionary
        /// would show the last state in each entry.
        /// </summary>
        public override void Flush() => Flushed.Add(new(Values));
    }

    /// <summary>
    /// The first two children of the list are not players' rows, so they are skipped and index 0 is
    /// the leader.
    /// </summary>
    private static SceneObject[] SilverRows() => [.. Modules.containRank.FindInTree<PageRank>()!.parentSilver.Children[2..]];

    private static (string, string) NameAndLikes(SceneObject row) =>
        (row.Child("Name").Get<Label>().Text, row.Child("BGLike").Get<ButtonLike>().textLike.Text);
}
