/*
 * Runs the game against a simulated device to check how a start chooses between the save on disk
 * and the copy in the cloud slot, and what becomes of both when disk, cloud or contents fail. Most
 * tests go through Start, which plants the copies, sets up faults and loads the game; they then
 * act through DataManager.Instance and compare memory, disk and slot. The comparison uses pairs of
 * 存档ID and 血矿数: the first tells how new a copy is, the second where it came from.
 */
namespace Qova.Game.Tests;

public class DataManagerTests
{
    /// <summary>
    /// Start plants the cloud copy under this key and InCloud reads it back from there.
    /// </summary>
    private const string Slot = "QOVAData";
    /// <summary>
    /// Values for 血矿数 that tell the copies apart. A fresh GameData has 0 there, so New means that
    /// neither copy was used.
    /// </summary>
    private const int Local = 111, Cloud = 222, New = 0;

    /// <summary>
    /// The first is cut after 200 bytes, the last is one byte over the limit. The one with month 13
    /// is well formed, being written by SaveFormat.Write, so only a check of its values can turn it
    /// down.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Unreadable = new()
    {
        ["truncated"] = Save(9, 1)[..200],
        ["month 13"] = SaveFormat.Write(new GameData { 存档ID = 9, 玩家数据 = { 年 = 2026, 月 = 13 } }),
        ["too long"] = new byte[SaveFormat.MaxBytes + 1],
    };

    /// <summary>
    /// Hands over the keys only, so that a case is named by its damage; the test looks the bytes up
    /// again.
    /// </summary>
    public static TheoryData<string> Damages => [.. Unreadable.Keys];

    /// <summary>
    /// The save in play takes the revision after the winner's: local 5 against cloud 7 gives the
    /// cloud's contents as 8, local 5 against cloud 3 or 5 gives the local ones as 6, and with no
    /// copy at all the new game is 1.
    /// </summary>
    [Theory]
    [InlineData(null, null, New, 1)]
    [InlineData(5, null, Local, 6)]
    [InlineData(5, 3, Local, 6)]
    [InlineData(5, 5, Local, 6)]
    [InlineData(5, 7, Cloud, 8)]
    [InlineData(null, 1, Cloud, 2)]
    public void The_cloud_copy_wins_only_with_a_higher_revision(int? local, int? cloud, int kept, int revision)
    {
        using var game = Start(local is { } l ? Save(l, Local) : null, cloud is { } c ? Save(c, Cloud) : null);

        Assert.Equal((revision, kept), Mark(DataManager.Instance.GetData()));
        // 玩过 follows whether the slot held a copy, not which copy won: it is true for cloud 3
        // against local 5 too.
        Assert.Equal(cloud != null, DataManager.Instance.玩过);
        // The file must exist by now, since OnDisk reads it, but must not yet carry the cloud's
        // mark even where that copy won. The save below brings disk and slot level with memory.
        Assert.NotEqual(Cloud, OnDisk(game).Mark);

        DataManager.Instance.保存云存档();
        // An explicit save writes the revision that the start has already taken and does not raise
        // it.
        Assert.Equal((revision, kept), OnDisk(game));
        Assert.Equal((revision, kept), InCloud(game));
    }

    [Theory]
    [InlineData(nameof(ICloudSlot.Exists), false)]
    [InlineData(nameof(ICloudSlot.Exists), true)]
    [InlineData(nameof(ICloudSlot.Download), false)]
    [InlineData(nameof(ICloudSlot.Download), true)]
    public void A_cloud_that_fails_or_hangs_neither_holds_the_start_nor_loses_its_newer_copy(string operation, bool hangs)
    {
        using var game = Start(Save(5, Local), Save(7, Cloud), device => (hangs ? device.Hanging : device.Failing).Add(operation));
        // A call that hangs has to be given up by the clock, so the start may take up to 11
        // seconds; one that fails at once leaves it 4.
        Assert.InRange(Stage.Clock.RealTime, 0, hangs ? 11 : 4);
        // The start goes on with the local copy as 5 + 1 = 6, which is still below the 7 in the
        // slot, so the cloud copy keeps its lead.
        Assert.Equal((6, Local), OnDisk(game));

        game.Device.Failing.Clear();
        game.Device.Hanging.Clear();
        // The save must not push the local 6 over the slot's 7. After a failure the cloud copy is
        // taken and sent back as 7 + 1 = 8; after a hang the slot still holds the untouched 7 a
        // second later.
        DataManager.Instance.保存云存档();
        // A slot that answers at last has its newer copy taken, since the player has changed nothing.
        Assert.Equal((hangs ? 7 : 8, Cloud), InCloud(game.Seconds(1)));

        Assert.Equal(Cloud, game.Restart().Profile.血矿数);
    }

    /// <summary>
    /// The slot is measured against the 5 that the start found, not against the 6 that the session
    /// now has. Cloud 6 therefore counts as newer and keeps its place, while an empty slot or a 5
    /// is overwritten.
    /// </summary>
    [Theory]
    [InlineData(null, Local)]
    [InlineData(5, Local)]
    [InlineData(6, Cloud)]
    public void Held_uploads_resume_once_the_slot_is_seen_to_hold_nothing_newer_than_the_start_had(int? cloud, int inSlot)
    {
        using var game = Start(Save(5, Local), cloud is { } c ? Save(c, Cloud) : null, d => d.Failing.Add(nameof(ICloudSlot.Exists)));
        // While the slot cannot be looked at, an upload might overwrite a newer copy unseen, so it
        // is held back and the task faults.
        Assert.True(DataManager.Instance.SaveData().IsFaulted);

        game.Device.Failing.Clear();
        DataManager.Instance.保存云存档();

        Assert.Equal(inSlot, InCloud(game).Mark);
        // It stays false even where the slot turns out, after the start, to hold a copy.
        Assert.False(DataManager.Instance.玩过);
    }

    [Fact]
    public void The_loading_screen_waits_for_a_slot_that_is_slow_to_answer_and_says_so()
    {
        var device = new TestDevice { Cloud = { [Slot] = Save(7, Cloud) }, Hanging = { nameof(ICloudSlot.Download) } };
        File.WriteAllBytes(device.SavePath, Save(5, Local));
        // Built without Start, which would run Load to its end. Five seconds in, the download is
        // still pending and the loading screen must still be up.
        using var game = new TestGame(device).Seconds(5);
        Assert.True(LoadUI.Instance.Node.Active);
        Assert.Equal("正在同步云存档……", LoadUI.Instance.提示.Text);

        game.Device.Answer();
        game.Load();

        // An answer that comes before the start gives up counts like a prompt one: 7 + 1 = 8, with
        // nothing kept beside.
        Assert.Equal((8, Cloud), Mark(DataManager.Instance.GetData()));
        Assert.Empty(KeptBeside(game));
    }

    [Fact]
    public void A_newer_copy_that_arrives_late_is_taken_while_the_player_has_changed_nothing()
    {
        using var game = Start(Save(5, Local), Save(7, Cloud), device => device.Hanging.Add(nameof(ICloudSlot.Download)));
        // The start has given up on the slot and gone ahead with 5 + 1 = 6.
        Assert.Equal((6, Local), Mark(DataManager.Instance.GetData()));

        game.Device.Answer();
        game.Seconds(1);

        // The late 7 beats the session's 6 and replaces it as 8 in all three places, without the
        // test asking for a save.
        Assert.Equal(((8, Cloud), (8, Cloud), (8, Cloud)), (Mark(DataManager.Instance.GetData()), OnDisk(game), InCloud(game)));
        Assert.Empty(KeptBeside(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_game_changes_by_itself_does_not_keep_a_late_newer_copy_out_and_is_done_again_on_it(bool lateClock)
    {
        // Both copies have 10 points of 体力数, so that a gain made on one can be told from a gain
        // made again on the other.
        static byte[] Tired(int revision, int mark) =>
            SaveFormat.Write(new GameData { 存档ID = revision, 玩家数据 = { 血矿数 = mark, 体力数 = 10 } });
        using var game = Start(Tired(5, Local), Tired(7, Cloud), device =>
        {
            device.Hanging.Add(nameof(ICloudSlot.Download));
            // With the date refused, the start has to do without it, and what depends on it
            // happens only after the focus comes back.
            if (lateClock)
                device.Failing.Add(nameof(IWeb.GetDate));
            // The gain is counted from this stored time, which is written eight hours ahead of
            // UTC.
            device.Preferences["体力开始时间"] = device.Now.UtcDateTime.AddHours(8).AddMinutes(-20).AsStoredText();
        });
        // Twenty minutes bring four points, and the catch-up saves them.
        Assert.Equal((6, Local, 14), (OnDisk(game).Revision, OnDisk(game).Mark, game.Saved.体力数));
        if (lateClock)
        {
            game.Device.Failing.Clear();
            // Regaining the focus makes the game ask for the date again. Month 6 in the profile
            // proves that it has arrived, and so that the game has changed the profile before the
            // late copy comes.
            Stage.NotifyFocusGained();
            Assert.Equal(6, game.Seconds(0.5).Profile.月);
        }

        game.Device.Answer();
        game.Seconds(1);

        // The cloud copy came with 10, so 14 shows that the gain was made again on it exactly
        // once: 10 would mean that it was lost, 18 that it was added twice.
        Assert.Equal(((8, Cloud), (8, Cloud), 14), (OnDisk(game), InCloud(game), game.Saved.体力数));
        Assert.Equal((6, game.Profile.当前免广告时间), (game.Saved.月, game.Saved.当前免广告时间));
        // Without this the line above could pass because neither side was ever set.
        Assert.NotEqual(DateTime.MinValue, game.Saved.当前免广告时间);
        Assert.Empty(KeptBeside(game));
    }

    [Fact]
    public void A_newer_copy_that_arrives_after_the_player_has_played_is_kept_beside_and_the_session_goes_on_ahead()
    {
        using var game = Start(Save(5, Local), Save(7, Cloud), device => device.Hanging.Add(nameof(ICloudSlot.Download)));
        // This stands for play: a change that the game does not make by itself, and that taking
        // the late copy would wipe out.
        game.Profile.血矿数 = Local + 1;
        DataManager.Instance.保存云存档();

        game.Device.Answer();
        game.Seconds(1);

        // The late copy is kept byte for byte, not read and written again.
        Assert.Equal([Save(7, Cloud)], KeptBeside(game));
        Assert.True(game.Shows("存档有两份"));
        // The session stood at 6 and has to pass the 7 that arrived, so it becomes 7 + 1 = 8;
        // otherwise the next start would prefer the older contents.
        Assert.Equal(((8, Local + 1), (8, Local + 1)), (OnDisk(game), InCloud(game)));
        Assert.Equal(Local + 1, game.Restart().Profile.血矿数);
    }

    /// <summary>
    /// Equal revisions cannot tell which copy is newer, so the local one goes on as 6 and the
    /// contents decide the rest: equal ones leave nothing beside, different ones are kept and the
    /// player is told.
    /// </summary>
    [Theory]
    [InlineData(Local, 0)]
    [InlineData(Cloud, 1)]
    public void A_tie_with_other_contents_keeps_both_copies(int cloudMark, int keptBeside)
    {
        using var game = Start(Save(5, Local), Save(5, cloudMark));

        Assert.Equal((6, Local), Mark(DataManager.Instance.GetData()));
        Assert.Equal(keptBeside, KeptBeside(game).Count());
        Assert.Equal(keptBeside == 1, game.Shows("存档有两份"));
        // KeptBeside looks for names with a dash after .cloud, so it would not show a file left
        // under the plain name.
        Assert.False(File.Exists(game.Device.SavePath + ".cloud"));
    }

    [Fact]
    public void A_failed_download_is_tried_again()
    {
        using var game = new TestGame(new() { Cloud = { [Slot] = Save(7, Cloud) }, Failing = { nameof(ICloudSlot.Download) } });
        // Waits until one try has failed for certain. Were the fault cleared sooner, the first try
        // could succeed and the test would prove nothing about a second.
        game.Until(() => game.Logged.Contains("[Archive]: ZARVO cloud saved file download failed"));
        game.Device.Failing.Clear();

        Assert.Equal(Cloud, game.Load().Profile.血矿数);
    }

    [Fact]
    public void A_save_made_while_uploads_fail_keeps_its_lead()
    {
        using var game = Start(Save(5, Local), Save(5, Cloud), device => device.Failing.Add(nameof(ICloudSlot.Upload)));

        // The slot stays at 5 while the disk holds 6, and by that higher revision the restart
        // below picks the local contents.
        Assert.True(DataManager.Instance.SaveData().IsFaulted);
        Assert.DoesNotContain("[Archive]: ZARVO cloud saved file uploaded", game.Logged);
        Assert.Equal(Local, game.Restart().Profile.血矿数);
    }

    [Theory]
    [InlineData(true, Local)]
    [InlineData(false, Local + 1)]
    public void A_save_that_is_too_long_stays_in_memory_and_one_that_the_disk_refuses_still_reaches_the_cloud(
        bool tooLong, int inCloud)
    {
        using var game = Start(Save(5, Local), null);
        game.Profile.血矿数++;
        // A directory that takes the .tmp name stops the write to disk without any help from the
        // simulated disk.
        var blocker = new DirectoryInfo(game.Device.SavePath + ".tmp");
        if (tooLong)
            game.Profile.当前选择的指挥官技能 = new string('x', SaveFormat.MaxBytes);
        else
            blocker.Create();

        Assert.True(DataManager.Instance.SaveData().IsFaulted);
        // The disk keeps what the start wrote in both cases. Only the save that could be turned
        // into bytes reaches the slot with the added ore.
        Assert.Equal(((6, Local), (6, inCloud)), (OnDisk(game), InCloud(game)));

        // The restart ends the session with its last change still not on disk, which must be
        // reported as one error.
        Assert.Contains("could not be saved", Assert.Single(game.ErrorsOf(() => game.Restart())));
        if (blocker.Exists)
            blocker.Delete();
    }

    [Theory]
    [InlineData(TestDevice.DiskState.Full)]
    [InlineData(TestDevice.DiskState.ReadOnly)]
    public void A_disk_that_refuses_every_save_is_told_once_and_reported_as_an_error_on_quitting(TestDevice.DiskState trouble)
    {
        using var game = Start(Save(5, Local), null);
        game.Device.Disk = trouble;
        // The pause after each save lets it finish and gives a second notice time to appear, if
        // there were one.
        for (int i = 0; i < 3; i++)
        {
            game.Profile.血矿数++;
            DataManager.Instance.保存云存档();
            game.Seconds(1.5);
        }

        // Three failures give three lines in the log but a single notice to the player.
        Assert.Single(game.Toasts, toast => toast.StartsWith("存档文件夹已满或只读"));
        Assert.Equal(3, game.Logged.Count(line => line.StartsWith("The save could not be written")));
        Assert.Equal(((6, Local), (6, Local + 3)), (OnDisk(game), InCloud(game)));

        Assert.Contains("could not be saved", Assert.Single(game.ErrorsOf(() => game.Restart())));
        game.Device.Disk = TestDevice.DiskState.Sound;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_refused_under_the_loading_screen_or_a_tutorial_step_is_told_once_that_has_gone(bool atStart)
    {
        const string notice = "存档文件夹已满或只读";
        // A full folder refuses the download of the cloud copy too, and then the start saves.
        var device = new TestDevice { Preferences = { ["第一次打开游戏"] = 1, ["教程"] = 1 }, Cloud = { [Slot] = Save(5, Local) } };
        // Both copies are the same, so the start has no second notice to give about them.
        File.WriteAllBytes(device.SavePath, Save(5, Local));
        if (atStart)
        {
            device.Disk = TestDevice.DiskState.Full;
            device.Failing.Add(nameof(ICloudSlot.Download));
        }
        using var game = new TestGame(device);
        int told = 0, toldUnseen = 0;
        // Looks after every frame, because what counts is whether a screen covers the game in the
        // frame where the notice first appears; later that screen may have closed.
        game.AfterFrame = () =>
        {
            if (game.Toasts.Count(toast => toast.StartsWith(notice)) is var count && count == told)
                return;
            told = count;
            toldUnseen += LoadUI.Instance.Node.Active || 新手引导UI.Instance.Node.Active ? 1 : 0;
        };
        game.Load();
        if (!atStart)
        {
            game.Forget(引导枚举.升级奖励引导);
            新手引导UI.Instance.展示新手引导(引导枚举.升级奖励引导);
            game.Device.Disk = TestDevice.DiskState.Full;
            DataManager.Instance.保存云存档();
            // The refused save has 1.5 seconds to be told under the open tutorial step, which
            // would raise toldUnseen, before the step is closed.
            game.Seconds(1.5).CloseTutorial();
        }

        // The disk is still full here, so this save fails as well and must not bring the count to
        // two.
        DataManager.Instance.保存云存档();
        game.Seconds(1.5).Device.Disk = TestDevice.DiskState.Sound;
        Assert.Equal((1, 0), (told, toldUnseen));
    }

    [Theory]
    [InlineData(TestDevice.DiskState.Full)]
    [InlineData(TestDevice.DiskState.ReadOnly)]
    public void A_disk_in_trouble_keeps_the_last_save_and_the_next_save_after_it_writes_all(TestDevice.DiskState trouble)
    {
        using var game = Start(Save(5, Local), null);
        game.Profile.血矿数++;
        game.Device.Disk = trouble;

        Assert.True(DataManager.Instance.SaveData().IsFaulted);
        game.Profile.血矿数++;
        game.Seconds(1);
        // A failed write must leave the earlier file whole, not cut short or half replaced.
        Assert.Equal((6, Local), OnDisk(game));
        Assert.Contains(game.Logged, line => line.StartsWith("The save could not be written"));

        game.Device.Disk = TestDevice.DiskState.Sound;
        DataManager.Instance.保存云存档();
        // Local + 2 has both changes: the one whose save was refused and the one made after it.
        Assert.Equal((6, Local + 2), OnDisk(game));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void An_unreadable_copy_is_set_aside_and_the_other_is_used(string damage)
    {
        byte[] bad = Unreadable[damage];
        // The good copies have the low revisions 0 and 2, while two of the damaged ones were
        // written with 9. If a damaged copy's number were believed, it would win.
        foreach (var (local, cloud, kept) in new[] { (bad, Save(0, Cloud), Cloud), (Save(2, Local), bad, Local) })
        {
            using var game = Start(local, cloud);

            Assert.Equal((kept, kept), (OnDisk(game).Mark, InCloud(game).Mark));
            // One file with exactly the bytes that could not be read, so nothing of them is lost.
            Assert.Equal([bad], SetAside(game));
            Assert.False(game.Shows("存档无法读取"));
        }
    }

    [Fact]
    public void With_no_sound_copy_the_player_is_told_and_nothing_set_aside_is_overwritten()
    {
        // A file from an earlier failure already has the number 1, so the two new ones must find
        // free names.
        using var game = Start([1], [2], device => File.WriteAllBytes(device.SavePath + ".unreadable-1", [3]));

        Assert.True(game.Shows("存档无法读取"));
        Assert.Equal((1, New), OnDisk(game));
        // Each file holds a single byte that identifies it. They are sorted because a directory
        // listing promises no order.
        Assert.Equal([1, 2, 3], SetAside(game).Select(bytes => (int)bytes.Single()).Order());
    }

    [Fact]
    public void An_empty_file_is_simply_replaced()
    {
        // An empty file has nothing worth setting aside, so the player is not told, unlike with
        // one that has unreadable contents.
        using var game = Start([], null);

        Assert.Equal((1, New), OnDisk(game));
        Assert.False(game.Shows("存档无法读取"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_demos_save_is_imported(bool fromTheRuntimesFormatter)
    {
        var device = new TestDevice();
        // The folder's name is the data folder's own path with Demo added to it, and the test
        // removes it itself.
        var demo = Directory.CreateDirectory(device.DataFolder + "Demo");
        var save = new GameData { 存档ID = 3, 玩家数据 = { 血矿数 = Local, 当前选择出站的英雄 = { [英雄种族.瑞德] = "卡西奥" } } };
        File.WriteAllBytes(Path.Combine(demo.FullName, "QOVA.save"), fromTheRuntimesFormatter ? StandardSaves.Write(save) : SaveFormat.Write(save));
        using var game = new TestGame(device).Load();
        // Gone before the checks, so OnDisk can only find what the import wrote to the game's own
        // file; it is also cleaned up if a check fails.
        demo.Delete(recursive: true);

        Assert.Equal((4, Local), OnDisk(game));
        Assert.Equal("卡西奥", game.Profile.当前选择出站的英雄[英雄种族.瑞德]);
    }

    [Fact]
    public void Quitting_saves_even_through_the_exit_button()
    {
        using var game = Start(null, null);
        game.Profile.血矿数 = 9;
        // No save is asked for between the change and the exit, so the 9 can only come back if
        // quitting saves.
        MainManager.Instance.退出游戏();

        Assert.True(Stage.QuitRequested);
        Assert.Equal(9, game.Restart().Profile.血矿数);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void New_and_adopted_profiles_own_and_field_a_hero_of_every_colour(bool fromCloud)
    {
        // Red fields a changed hero that it lacks, blue one that the tables no longer have, green owns another.
        var partial = new GameData
        {
            存档ID = 7,
            玩家数据 =
            {
                当前选择出站的英雄 = { [英雄种族.瑞德] = "卡西奥", [英雄种族.布鲁] = "退役的英雄" },
                已经获得的英雄 = { [英雄种族.瑞德] = ["崔斯"], [英雄种族.格润] = ["亚尔丹"] },
            },
        };
        using var game = Start(null, fromCloud ? SaveFormat.Write(partial) : null);

        foreach (var colour in Enum.GetValues<英雄种族>())
        {
            // The colour's default hero stands in wherever the save names none that can be
            // fielded.
            string first = ConfigManager.Instance.HeroData.获取默认英雄数据(colour).英雄文本数据.角色名称;
            (string chosen, string[] owned) = (fromCloud, colour) switch
            {
                (true, 英雄种族.瑞德) => ("卡西奥", new[] { "崔斯", "卡西奥" }),
                (true, 英雄种族.格润) => (first, new[] { "亚尔丹", first }),
                _ => (first, new[] { first }),
            };
            Assert.Equal(chosen, game.Profile.当前选择出站的英雄[colour]);
            Assert.Equal(owned, game.Profile.已经获得的英雄[colour]);
        }
    }

    /// <summary>The blood ore marks which copy a save came from.</summary>
    private static byte[] Save(int revision, int mark) => SaveFormat.Write(new GameData { 存档ID = revision, 玩家数据 = { 血矿数 = mark } });

    private static (int Revision, int Mark) Mark(GameData save) => (save.存档ID, save.玩家数据.血矿数);

    /// <summary>
    /// Reads the real file anew, so a missing or damaged one throws here instead of passing as some
    /// mark.
    /// </summary>
    private static (int Revision, int Mark) OnDisk(TestGame game) =>
        Mark(SaveFormat.Read<GameData>(File.ReadAllBytes(game.Device.SavePath)));

    private static (int Revision, int Mark) InCloud(TestGame game) => Mark(SaveFormat.Read<GameData>(game.Device.Cloud[Slot]));

    /// <summary>
    /// The files are listed at the call but their bytes are read only on enumeration, in no
    /// promised order.
    /// </summary>
    private static IEnumerable<byte[]> KeptBeside(TestGame game) =>
        Directory.GetFiles(game.Device.DataFolder, "*.cloud-*").Select(File.ReadAllBytes);

    private static IEnumerable<byte[]> SetAside(TestGame game) =>
        Directory.GetFiles(game.Device.DataFolder, "*.unreadable-*").Select(File.ReadAllBytes);

    /// <summary>
    /// A null copy means that there is none, while an empty array plants an empty file. The change
    /// runs after the copies are planted and before the game exists, so its faults already hold for
    /// the first access. The caller disposes the game.
    /// </summary>
    private static TestGame Start(byte[]? local, byte[]? cloud, Action<TestDevice>? change = null)
    {
        var device = new TestDevice();
        if (local != null)
            File.WriteAllBytes(device.SavePath, local);
        if (cloud != null)
            device.Cloud[Slot] = cloud;
        change?.Invoke(device);
        return new TestGame(device).Load();
    }
}
