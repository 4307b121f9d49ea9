/*
 * Tests a cloud slot that is a plain folder, here "cloud" inside a temporary folder that each test
 * gets anew and Dispose removes. Uploads are often started without waiting, and Finish then waits
 * for them and reports what failed.
 */
namespace Qova.Desktop.Tests;

// Alone, because one test counts what the whole process allocates.
[Collection(nameof(FolderCloudSlotTests))]
public sealed class FolderCloudSlotTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly FolderCloudSlot _cloud;

    /// <summary>
    /// Doesn't create the folder: two tests rely on putting a file at that path to make it
    /// unreachable.
    /// </summary>
    public FolderCloudSlotTests() => _cloud = new FolderCloudSlot(_data["cloud"]);

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task Uploads_arrive_in_order_as_they_were_when_asked_and_quitting_waits_for_the_last()
    {
        Assert.False(await _cloud.Exists("slot"));
        // The save is rewritten right after each call, with no wait, so an upload must hold the
        // content from the moment it was asked for.
        for (int version = 1; version <= 20; version++)
        {
            File.WriteAllText(_data["save"], $"version {version}");
            _ = _cloud.Upload("slot", _data["save"]);
        }
        File.WriteAllText(_data["save"], "never uploaded");

        // Null means that nothing was left undone.
        Assert.Null(_cloud.Finish(ChildProcess.Patience));
        Assert.Equal("version 20", File.ReadAllText(_data["cloud/slot"]));
        Assert.True(await _cloud.Exists("slot"));
        await _cloud.Download("slot", _data["save"]);
        Assert.Equal("version 20", File.ReadAllText(_data["save"]));
    }

    [Fact]
    public async Task A_huge_copy_in_the_folder_is_downloaded_without_being_held_in_memory()
    {
        Directory.CreateDirectory(_data["cloud"]);
        using (var huge = File.Create(_data["cloud/slot"]))
            huge.SetLength(64 << 20);
        // The count is the whole process's, and what another thread allocates meanwhile adds to it: the least of three.
        long least = long.MaxValue;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            await _cloud.Download("slot", _data["save"]);
            least = Math.Min(least, GC.GetTotalAllocatedBytes(precise: true) - before);
        }

        // The copy is 64 MiB and the limit 4 MiB, so reading it whole into memory would fail here.
        Assert.InRange(least, 0, 4 << 20);
        Assert.Equal(64 << 20, new FileInfo(_data["save"]).Length);
    }

    [Fact]
    public async Task A_folder_out_of_reach_fails_rather_than_looks_empty_and_works_again_when_it_is_back()
    {
        File.WriteAllText(_data["cloud"], "a file in the way");
        File.WriteAllText(_data["save"], "mine");

        // It must throw, as false would pass for an empty slot.
        await Assert.ThrowsAnyAsync<IOException>(() => _cloud.Exists("slot"));
        await Assert.ThrowsAnyAsync<IOException>(() => _cloud.Upload("slot", _data["save"]));
        await Assert.ThrowsAnyAsync<IOException>(() => _cloud.Download("slot", _data["save"]));

        // The same slot object is used again, so an earlier failure must not block later uploads.
        File.Delete(_data["cloud"]);
        await _cloud.Upload("slot", _data["save"]);
        Assert.Equal("mine", File.ReadAllText(_data["cloud/slot"]));
    }

    [Fact]
    public void Quitting_tells_what_kept_the_last_upload_out()
    {
        File.WriteAllText(_data["cloud"], "a file in the way");
        File.WriteAllText(_data["save"], "mine");

        // The task is dropped, so the failure can reach the test only through Finish.
        _ = _cloud.Upload("slot", _data["save"]);

        Assert.NotNull(_cloud.Finish(ChildProcess.Patience));
    }
}

/// <summary>
/// The name ties this to the Collection attribute above; without the definition the tests would run
/// beside others.
/// </summary>
[CollectionDefinition(nameof(FolderCloudSlotTests), DisableParallelization = true)]
public sealed class FolderCloudSlotCollection;

