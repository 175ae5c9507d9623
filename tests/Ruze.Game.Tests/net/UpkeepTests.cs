/*
 * Checks the requests that a logged-in game makes without a tap: the stamina polling and the
 * renewal of the login token. Each test moves time forward, by frames of one second or by the
 * game's clock, and then counts what went over the wire.
 */
using Ruze.Game.Data.Local;

namespace Ruze.Game.Tests.Net;

public class UpkeepTests
{
    private const string Stamina = "/user/updatePhysical";

    [Fact]
    public void Stamina_follows_the_server_every_two_minutes_and_on_resume()
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials().Set(Item.Stamina, 3));
        game.FrameSeconds = 1;
        game.Run(250);
        // 250 seconds have room for two polls of 120 seconds, and stamina rises from 3 to 5.
        Assert.Equal((2, 5), (game.Wire.Sent(Stamina).Count, Global_Data.Instance.physical));

        // Two resumes in a row add one request between them, so the count goes from 2 to 3.
        Stage.Pause(false);
        Stage.Pause(false);
        Assert.Equal(3, game.Wire.Sent(Stamina).Count);
    }

    /// <summary>
    /// The replies are empty, without a time, or with an old time. None may set off a quick repeat:
    /// one request by second 230, the second by 250.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"errcode":0,"status":"success","data":{"newPhysical":"9"}}""")]
    [InlineData("""{"errcode":0,"status":"success","data":{"updatePhysicalTime":"1000"}}""")]
    public void A_reply_without_a_fresh_time_pauses_the_polling(string reply)
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        game.FrameSeconds = 1;
        game.Wire.AnswerText(Stamina, reply);
        game.Run(230);
        Assert.Single(game.Wire.Sent(Stamina));
        game.Run(20);
        Assert.Equal(2, game.Wire.Sent(Stamina).Count);
    }

    [Fact]
    public void After_an_hour_requests_carry_a_new_token()
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        string first = LoginStorage.Read()!.AccessToken;
        game.Time.Advance(TimeSpan.FromHours(1));
        game.RunUntilIdle();

        bool accepted = false;
        // Any later request would do here; its last copy on the wire shows which token it carried.
        LoginService.getFuncList(UIManager.instance, null, reply => accepted = reply.Succeeded());
        game.RunUntilIdle();
        Assert.True(accepted);
        Assert.NotEqual(first, game.Wire.Sent("/user/getFuncList")[^1].Text("_tokenCode"));
        Assert.Single(game.Wire.Sent("/login/updateToken"));
    }
}
