/*
 * Tests the player's session and profile: where they are stored, when they are dropped, and how
 * they are read from JSON and written back. Account hands out the local profile, which goes by the
 * id LOCAL until a session names a user. Most tests change a profile, restart the run and read it
 * again, so that the values come from storage. Calls that need the back end fail here with the
 * offline message, and the tests check which ones can still be answered from the cache.
 */
using System.Globalization;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Shop;
using static Support.BackEndRun;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame;

public sealed class AccountTests : IDisposable
{
    private readonly BackEndRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_session_starts_closed_survives_a_restart_and_ends_with_its_profile_at_logout()
    {
        // Reading the closed session supplies a device id but stores nothing, as the next line
        // confirms.
        Assert.Equal("""{"deviceId":"local-device","isAnonymous":true}""", Session.Instance.Value);
        Assert.False(DataCache.HasDataKey("UserSession"));

        // An id and a token open the session and store it, so the restarted run finds both.
        Session.Instance.Init(Json("""{"deviceId": "d", "id": "u", "token": "t", "now": "n"}"""));
        run.Restart();
        Assert.Equal(("u", "t"), (Account.GetMyLocalProfile().Id, Session.Instance.Token));

        Account.Logout();
        run.Restart();
        // Logout removes the id and token but keeps the device id and the other data. The flag now
        // reads false, not true as in a session that was never opened.
        Assert.Equal("""{"deviceId":"d","now":"n","isAnonymous":false}""", Session.Instance.Value);
        Assert.False(DataCache.HasDataKey("UserAccount_u"));
        Assert.Equal("LOCAL", Account.GetMyLocalProfile().Id);
    }

    [Fact]
    public void A_profile_from_long_ago_is_still_the_one_local_profile()
    {
        // The wallet change is stored without a call to Save, and it must not expire with the
        // passing days.
        Account.GetMyLocalProfile().AddToWallet(CURRENCY.COINS, 40);
        run.Clock.Advance(TimeSpan.FromDays(30));
        run.Restart();

        Assert.Equal(40, Account.GetMyLocalProfile().GetWallet(CURRENCY.COINS).Amount);
        Assert.Same(Account.GetMyLocalProfile(), Account.GetProfile().Value);
    }

    [Fact]
    public void Asking_for_the_local_profile_by_its_id_keeps_its_wallets()
    {
        Account.GetMyLocalProfile().AddToWallet(CURRENCY.COINS, 40);
        run.Restart();

        // Looking the profile up by id must find the stored one and not put an empty profile in
        // its place.
        run.Await(Account.GetProfile("LOCAL", isSDKInit: true));

        Assert.Equal(40, Account.GetMyLocalProfile().GetWallet(CURRENCY.COINS).Amount);
    }

    [Fact]
    public void A_stored_profile_with_unreadable_details_keeps_its_wallets()
    {
        // The gender and the check-in date cannot be parsed. They read as 0 and DateTime.MinValue,
        // and the coins beside them must survive.
        DataCache.CacheJSONObject(
            "UserAccount_LOCAL", Json("""{"id": "LOCAL", "gender": "tall", "coins": 7, "last_checkin": "soon"}"""));
        run.Restart();

        var profile = Account.GetMyLocalProfile();
        Assert.Equal(
            (7, 0, DateTime.MinValue), (profile.GetWallet(CURRENCY.COINS).Amount, profile.Gender, profile.LastCheckin));
        // The unreadable text is written back as it came, so a save does not destroy it.
        Assert.Equal("tall", profile.ToJSON()["gender"].Value);
    }

    [Fact]
    public void The_streak_dates_read_back_under_another_regional_setting()
    {
        // Day and month are both below 13, so a date written in one order and read in the other
        // would parse without error as 3 April. The 890 milliseconds show that the fraction of a
        // second is kept too.
        var checkIn = new DateTime(2030, 3, 4, 5, 6, 7, 890);
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = WithDates("dd/MM/yyyy");
            Account.GetMyLocalProfile().SetLastCheckIn(checkIn);
            Account.GetMyLocalProfile().Save();
            CultureInfo.CurrentCulture = WithDates("MM/dd/yyyy");
            run.Restart();

            var profile = Account.GetMyLocalProfile();
            Assert.Equal((checkIn, DateTime.MinValue), (profile.LastCheckin, profile.DailyRewardStrikeStart));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails;
            // later tests would inherit it otherwise.
            CultureInfo.CurrentCulture = original;
        }

        // The constructor gives a writable copy of the invariant culture;
        // CultureInfo.InvariantCulture itself is read-only.
        static CultureInfo WithDates(string pattern) => new("") { DateTimeFormat = { ShortDatePattern = pattern } };
    }

    /// <summary>
    /// A first name alone keeps its trailing space, a last name alone gets no leading one, and an
    /// explicit name wins over both parts.
    /// </summary>
    [Theory]
    [InlineData("""{"firstname": "Ann", "lastname": "Lee"}""", "Ann Lee")]
    [InlineData("""{"first_name": "Ann"}""", "Ann ")]
    [InlineData("""{"last_name": "Lee"}""", "Lee")]
    [InlineData("""{"firstname": "Ann", "name": "Dunk"}""", "Dunk")]
    public void The_display_name_is_made_of_the_names_that_there_are(string json, string name) =>
        Assert.Equal(name, new User(Json(json)).ToJSON()["name"].Value);

    [Fact]
    public void A_full_profile_is_stored_as_it_was_read()
    {
        var json = Json("""
            {"id": "u", "firstname": "Ann", "lastname": "Lee", "username": "al", "slug": "s", "name": "n",
             "page_index": "p", "birthdate": "b", "gender": "2", "facebook_id": "f", "isFacebook": true,
             "updated_username": true, "photo": {"url": "x"}, "friendship_friends": 3, "isAnonymous": true,
             "coins": 1, "premium_currency": 2, "soft_currency": 3, "language": "fr", "hard_language": true,
             "not_seen": 4, "daily_reward_strike_start": "2030-01-02T00:00:00.0000000",
             "last_checkin": "2030-01-05T10:00:00.0000000Z", "max_strike": 5}
            """);
        var profile = new SelfUser(json);
        Assert.Equal((json.Value, 2), (profile.Value, profile.Gender));

        // A key that is present sets its wallet, even to 0, while the two currencies missing from
        // this record keep their 2 and 3.
        profile.Init(Json("""{"coins": 0}"""));

        Assert.Equal([0, 2, 3], profile.GetWallets().Values.Select(wallet => wallet.Amount));
    }

    [Fact]
    public void An_update_copies_what_is_set_but_not_the_streak_and_only_for_the_sessions_user()
    {
        // No session is open yet, and a user without an id is refused.
        Assert.Equal("Cannot update another user than yourself", Account.UpdateUserData(new()).Error!.Message);
        run.WithPlayer();
        Account.GetMyLocalProfile().LastName = "Lee";
        var fresh = new SelfUser(Json("""{"firstname": "Ann", "coins": 9, "last_checkin": "2030-01-05"}"""));
        // The fresh profile has no id yet, so it does not match the session's user and is refused.
        // The same holds for Update on the next line, which returns false instead of rejecting.
        Assert.True(Account.UpdateUserData(fresh).IsRejected);
        Assert.False(Account.GetMyLocalProfile().Update(new User { LastName = "Other" }));

        // With the session's id the update goes through. Lee stays because the fresh profile sets
        // no last name, the coins become 9, and the check-in date is left out.
        fresh.Id = PlayerId;
        run.Await(Account.UpdateUserData(fresh));
        run.Restart();

        var profile = Account.GetMyLocalProfile();
        Assert.Equal(("Ann", "Lee", DateTime.MinValue), (profile.FirstName, profile.LastName, profile.LastCheckin));
        Assert.Equal(9, profile.GetWallet(CURRENCY.COINS).Amount);
    }

    [Fact]
    public void Offline_only_cached_profiles_can_be_had()
    {
        // Without a session, the start-up variant fails at once with its own message, while the
        // plain call fails with the offline one.
        Assert.Equal("You are not logged in", Account.ReloadMyself(isSDKInit: true).Error!.Message);
        Assert.Equal("OFFLINE SELECTED", run.AwaitRejection(Account.ReloadMyself())!.Message);
        Assert.Equal("OFFLINE SELECTED", Account.Login("a@example.org", "pw").Error!.Message);

        run.WithPlayer();
        // Saving puts another user's profile in the cache, from where it can be had offline; the
        // unsaved stranger cannot.
        new User { Id = "friend", UserName = "Bo" }.Save();

        Assert.Same(Account.ReloadMyself().Value, Account.GetProfile(PlayerId).Value);
        Assert.Equal("Bo", Account.GetProfile("friend").Value!.UserName);
        Assert.Equal("OFFLINE SELECTED", Account.GetProfile("stranger").Error!.Message);
        // A user without a picture yields a rejected promise carrying a KorvidError, not a null or
        // an exception.
        Assert.Equal(ERROR_STATUS.FORBIDDEN_ACTION, Assert.IsType<KorvidError>(new User().ProfilePicture.Error).Code);
        Assert.Empty(run.Server.Requests);
    }
}
