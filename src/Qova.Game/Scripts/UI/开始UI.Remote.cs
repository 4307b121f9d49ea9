/*
 * Fetches two optional texts in the background and shows the announcement at most once a day.
 * Until a text arrives, or if it never does, its field stays empty, the sign-in button stays
 * disabled and no announcement appears. An announcement that arrives while the screen is open
 * waits for its next showing.
 */
namespace Qova.Game;

// The announcement and the sign-in link: two texts from a server, which the game does well without.
public sealed partial class 开始UI
{
    private const string RemoteFolder = "dazoredozo";

    private static readonly int[] SecondsBeforeRetries = [2, 10, 60];

    public string 签到连接 = "";
    public string 公告 = "";
    public Label 公告内容 = null!;
    public Node 公告板 = null!;
    public Button SignInButton = null!;

    public void 打开签到页面() => OpenURL.网页跳转(签到连接);

    private async void 获取签到连接()
    {
        SignInButton.Enabled = false;
        签到连接 = await Fetch("SignInURL");
        SignInButton.Enabled = OpenURL.CanOpen(签到连接);
    }

    private async void 获取公告() => 公告 = await Fetch("GG");

    /// <summary>The file's text, or nothing when there is no server or it keeps failing.</summary>
    private async Task<string> Fetch(string file)
    {
        if (Stage.Platform.Addresses.RemoteTexts is not { Length: > 0 } server)
            return "";
        for (int retries = 0; ; retries++)
        {
            try
            {
                return (await Stage.Platform.Web.GetText($"{server.TrimEnd('/')}/{RemoteFolder}/{file}")).Trim();
            }
            catch (HttpRequestException error) when (retries == SecondsBeforeRetries.Length)
            {
                Log.Warning($"Gave up fetching '{file}': {error.Message}");
                return "";
            }
            catch (HttpRequestException)
            {
                await Wait.RealSeconds(SecondsBeforeRetries[retries]).While(Node);
            }
        }
    }

    private void ShowAnnouncementIfDue()
    {
        var now = TimeManager.Instance.netDateTime;
        // Days counts whole days, so 23 hours give 0 and 24 hours give 1. The time is stored only
        // when the board really appears.
        公告板.Active = 公告 != "" && Profile.当前关卡ID != 1 && (now - Profile.上次公告时间).Days > 0;
        if (!公告板.Active)
            return;
        公告内容.Text = 公告;
        Profile.上次公告时间 = now;
    }
}
