using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>
/// On the last evening of a month, the time server on this machine answers late, without a date, with a date that no profile
/// can hold, or not at all, while the device's clock is right or a day ahead. The player plays on past midnight. Until the
/// network has told of the new month the season must stand, with its bought pass and claimed rewards; once it has, the season
/// ends. Stamina must come back at least as fast as the true time allows, and nothing bought may go.
/// </summary>
public sealed record ClockTrouble(int Seed, ClockTrouble.Server Manner, bool DeviceAhead) : Job(Seed)
{
    public enum Server
    {
        AtOnce,
        ThreeSecondsLate,
        SixSecondsLate,
        Undated,
        BeyondTheCalendar,
        Down,
    }

    /// <summary>
    /// Real time after the loading screen in which the latest answer comes, or the desktop game's requests give up: 5 s after the
    /// last of its tries, which goes out 1.6 s in.
    /// </summary>
    private const double Settling = 4.5;

    private const int StaminaCap = 30;
    private const string StartKey = "体力开始时间", LastSeenKey = "上次网络时间";

    public static IEnumerable<ClockTrouble> All() =>
        from manner in Enum.GetValues<Server>()
        from ahead in (bool[])[false, true]
        select new ClockTrouble(2 * (int)manner + (ahead ? 2 : 1), manner, ahead);

    public override IEnumerable<object> Play()
    {
        string clock = DeviceAhead ? "a day ahead" : "right";
        yield return Finding.Of($"A time server {Manner}, with the device's clock {clock}, over a month's end", figures =>
        {
            // 20:00 on the last day of a month of the game's calendar, a different month for each seed.
            var evening = new DateTimeOffset(2026, 1 + Seed % 12, 1, 12, 0, 0, TimeSpan.Zero).AddMonths(1).AddDays(-1);
            long trueTicks = evening.UtcTicks;
            DateTimeOffset TrueTime() => new(Interlocked.Read(ref trueTicks), TimeSpan.Zero);

            using var good = new LoopbackTimeServer(TrueTime);
            using var trouble = Manner switch
            {
                Server.AtOnce => new LoopbackTimeServer(TrueTime),
                Server.ThreeSecondsLate => new LoopbackTimeServer(TrueTime, TimeSpan.FromSeconds(3)),
                Server.SixSecondsLate => new LoopbackTimeServer(TrueTime, TimeSpan.FromSeconds(6)),
                Server.Undated => new LoopbackTimeServer(TrueTime, dated: false),
                Server.BeyondTheCalendar => new LoopbackTimeServer(() => new DateTimeOffset(9998, 12, 31, 20, 0, 0, TimeSpan.Zero)),
                _ => null,
            };
            using var web = new HttpWeb();
            var device = new TestDevice
            {
                Now = evening,
                Web = web,
                Addresses = new() { TimeServer = good.Address },
                Preferences = { ["第一次打开游戏"] = 1, ["教程"] = 1 },
            };
            using var game = new TestGame(device, Seed) { InRealTime = true, AfterFrame = () => Interlocked.Exchange(ref trueTicks, device.Now.UtcTicks) };
            game.Load().Seconds(1);
            game.InRealTime = false;
            var profile = game.Profile;
            Profiles.Late(profile);
            profile.已经展示过的引导.AddRange(Enum.GetValues<引导枚举>());
            (profile.是否已经购买通行证, profile.已经获得的黄金奖励, profile.体力数) = (true, [0, 1, 2], 12);
            // A profile adopted from another machine comes without a start time.
            if (Seed % 4 < 2)
                device.Preferences.Remove(StartKey);
            else
                device.Preferences[StartKey] = TimeManager.Instance.netDateTime.AsStoredText();
            DataManager.Instance.刷新主界面();
            game.Frames(4);

            var season = (profile.年, profile.月);
            if (season != (evening.Year, evening.Month))
                return $"The first start, with the server answering, began the season {season}";
            var newMonth = (evening.AddDays(1).Year, evening.AddDays(1).Month);
            var owned = Owned(profile);
            var levels = new Dictionary<string, int>(profile.当前所有英雄等级);
            var stamina = (Points: profile.体力数, At: device.Now);
            var player = new Player(game, seed: Seed);
            var watchman = new Watchman(game);
            var (reset, level) = (false, profile.当前关卡ID);

            device.Addresses = new() { TimeServer = trouble?.Address ?? LoopbackTimeServer.Down() };
            device.ClockError = DeviceAhead ? TimeSpan.FromDays(1) : TimeSpan.Zero;
            // Still the same evening: the season stands, whatever the device says.
            if ((Start(TimeSpan.FromMinutes(30)) ?? Look(expectNewSeason: false)) is { } fault)
                return fault;
            if (Manner is Server.AtOnce or Server.ThreeSecondsLate && !TimeManager.Instance.FromNetwork)
                return $"The server's answer never set the clock. Logged: {string.Join(" | ", game.Logged.TakeLast(5))}";
            if ((Play() ?? Look(expectNewSeason: false)) is { } played)
                return played;

            // Past midnight: the season ends once the network has told the time.
            if ((Start(TimeSpan.FromHours(4)) ?? Look(expectNewSeason: TimeManager.Instance.FromNetwork)) is { } afterMidnight)
                return afterMidnight;
            if ((Play() ?? Look(expectNewSeason: TimeManager.Instance.FromNetwork)) is { } playedOn)
                return playedOn;

            device.Addresses = new() { TimeServer = good.Address };
            device.ClockError = TimeSpan.Zero;
            return Start(TimeSpan.FromMinutes(1), settling: 1) ?? Look(expectNewSeason: true);

            string? Start(TimeSpan later, double settling = Settling)
            {
                game.InRealTime = true;
                game.Restart(later).Seconds(settling);
                game.InRealTime = false;
                return watchman.GoHome();
            }

            // Spends stamina, shops and fights, as a player on the main screen would.
            string? Play()
            {
                if (Spend())
                    player.Sweep();
                player.VisitShop();
                player.Spend();
                if (Spend())
                    player.Start().Fight(90);
                return watchman.GoHome();
            }

            bool Spend()
            {
                if (game.Profile.体力数 < 开始UI.StaminaCost)
                    return false;
                stamina.Points -= 开始UI.StaminaCost;
                return true;
            }

            string? Look(bool expectNewSeason)
            {
                var now = game.Profile;
                var calendar = device.Now.UtcDateTime.AddHours(8);
                if (expectNewSeason && (now.年, now.月) != newMonth)
                    return $"The network told of {calendar:u}, and the season {now.年}-{now.月} did not end";
                if (!expectNewSeason && ((now.年, now.月) != season || !now.是否已经购买通行证 || now.已经获得的黄金奖励.Count < 3))
                    return $"At {calendar:u}, with the network {(TimeManager.Instance.FromNetwork ? "telling the time" : "silent")}, "
                        + $"the season {season} with its bought pass went: now {now.年}-{now.月}, pass {now.是否已经购买通行证}";
                // Once only: the question keeps the level that it offers.
                if (expectNewSeason && !reset && now.当前关卡ID != level / 2 + 1)
                    return $"The season's end left level {now.当前关卡ID}, where it offers {level / 2 + 1}";
                (reset, level) = (reset || expectNewSeason, now.当前关卡ID);
                if (now.当前免广告时间 > calendar)
                    return $"The daily reset {now.当前免广告时间:u} lies ahead of the true time {calendar:u}";
                string lastSeen = (string?)device.Preferences.GetValueOrDefault(LastSeenKey) ?? "";
                if (Formats.TryReadStoredTime(lastSeen, out var seen) && seen > calendar.AddSeconds(5))
                    return $"The last time seen {seen:u} lies ahead of the true time {calendar:u}";

                // A point may be counted anew where a start was missing or written by a clock that ran ahead.
                int due = (int)((device.Now - stamina.At).TotalSeconds / StaticType.体力恢复时间);
                int least = Math.Min(StaminaCap, stamina.Points + due) - 1;
                if (now.体力数 < least)
                    return $"Stamina {now.体力数} at {calendar:u}, where {least} was due";
                stamina = (now.体力数, device.Now);
                if (owned.Except(Owned(now)).FirstOrDefault() is { } gone)
                    return $"What was bought went: {gone}";
                if (levels.FirstOrDefault(level => now.当前所有英雄等级.GetValueOrDefault(level.Key) < level.Value) is { Key: { } hero })
                    return $"{hero} lost a level";
                (owned, levels) = (Owned(now), new(now.当前所有英雄等级));
                return null;
            }
        });
    }

    /// <summary>What the player has bought or earned for good, each as a line.</summary>
    private static HashSet<string> Owned(玩家数据 profile) =>
    [
        .. profile.已经获得的英雄.Values.SelectMany(heroes => heroes).Select(hero => $"hero {hero}"),
        .. profile.已经解锁的指挥官技能.Select(skill => $"commander skill {skill}"),
        .. profile.已经解锁战场皮肤ID.Select(skin => $"skin {skin}"),
        .. Enumerable.Range(1, profile.天赋已解锁等级).Select(talent => $"talent {talent}"),
    ];
}
