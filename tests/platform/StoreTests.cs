/*
 * Checks that saved values survive typing, reloading, interrupted writes, damaged files and a
 * second running copy. SaveCash and LoadCash each open a store on a folder and dispose it, so
 * every call acts like a separate run of the game. FailingFolder keeps files in memory and can
 * stop after a given number of moves, while Disk uses a real temporary directory. The test
 * framework builds a new instance for each test, so the log, folder and directory are not shared
 * between tests.
 */
using System.Reflection;
using System.Text;

namespace Branvik.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly FailingFolder _folder = new();
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("branvik-");

    /// <summary>
    /// Each read gives a new folder object for the same path. The last directory does not exist at
    /// first, so the first save has to create it.
    /// </summary>
    private DiskFolder Disk => new(Path.Combine(_home.FullName, "not yet made"));

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void Keys_are_typed_and_case_sensitive_and_missing_ones_read_as_nothing()
    {
        var store = new Store { [Keys.BomberVisits] = 3, [Keys.Music] = "musicon", [Keys.BestTime] = 0 };

        // A string key with the name of a stored int key reads as empty, so values of different
        // types do not mix even under one name.
        Assert.Equal((3, 0f, ""), (store[Keys.BomberVisits], store[Keys.TornadoPlays], store[new Key<string>(Keys.BomberVisits.Name)]));
        Assert.False(store.Is(Choices.MusicOn));
        // A stored 0 counts as present, although a missing number also reads as 0.
        Assert.True(store.Has(Keys.BestTime));

        store.Clear();
        Assert.False(store.Has(Keys.BomberVisits) || store.Has(Keys.Music) || store.Has(Keys.BestTime));
    }

    [Theory]
    [InlineData(0.1f, "")]
    [InlineData(float.NaN, "Zoë \"Ace\"\n竜")]
    [InlineData(float.NegativeInfinity, "NaN")]
    [InlineData(float.MaxValue, "\\")]
    public void Values_come_back_from_the_disk_exactly(float number, string text)
    {
        // An earlier save makes the store below load and replace an existing file.
        SaveCash(Disk, 1);
        // The block disposes the store before the next one opens, so the values compared below
        // come from the disk. NaN can be compared there because tuple equality uses Equals, under
        // which NaN equals itself.
        using (var store = new Store(Disk, _log))
            (store[Keys.Cash], store[Keys.PlayerName], store[Keys.Rank]) = (number, text, int.MinValue);

        using var reopened = new Store(Disk, _log);
        Assert.Equal((number, text, int.MinValue), (reopened[Keys.Cash], reopened[Keys.PlayerName], reopened[Keys.Rank]));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_cut_short_at_any_point_loads_as_the_old_state_or_the_new(int earlierSaves)
    {
        HashSet<float> found = [];
        // Stops the save of 99 after 0 to 7 moves, with a new folder for each attempt. The last
        // earlier save wrote the number of earlier saves, so that number is the old state, and
        // with none it is the 0 of a missing key.
        for (var moves = 0; moves < 8; moves++)
        {
            var folder = new FailingFolder();
            for (var cash = 1; cash <= earlierSaves; cash++) SaveCash(folder, cash);
            folder.MovesLeft = moves;
            SaveCash(folder, 99);

            folder.MovesLeft = int.MaxValue;
            found.Add(LoadCash(folder));
            // An interrupted save must not block the next one.
            SaveCash(folder, 100);
            Assert.Equal(100, LoadCash(folder));
        }

        // Both outcomes have to occur, which shows that the range of moves reaches from before the
        // save takes effect to after it.
        Assert.Equal([earlierSaves, 99], found);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("""{"floats": {"HARDCASH2": 2""")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"floats": null, "ints": {}, "strings": {}}""")]
    [InlineData("""{"floats": {"HARDCASH2": "much"}, "ints": {}, "strings": {}}""")]
    [InlineData("""{"floats": {}, "ints": {}, "strings": {"Winner": null}}""")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_is_used(string damage)
    {
        var bytes = Encoding.UTF8.GetBytes(damage);
        // The second round damages the file again, and its copy must not overwrite the one set
        // aside in the first.
        for (var time = 1; time <= 2; time++)
        {
            SaveCash(_folder, 1);
            SaveCash(_folder, 2);
            _folder.Files[SaveFile.Current] = bytes;

            Assert.Equal(1, LoadCash(_folder));
            SaveCash(_folder, 3);
            // Arrays are compared by reference here, so this counts the damaged files still held
            // under some name: 1, then 2.
            Assert.Equal(time, _folder.Files.Values.Count(file => file == bytes));
        }
    }

    [Fact]
    public void Writing_what_is_already_there_never_touches_the_disk()
    {
        SaveCash(_folder, 5);
        // The count of moves left serves as a meter: an unchanged value means that the second save
        // moved nothing.
        var movesLeft = _folder.MovesLeft;
        SaveCash(_folder, 5);

        Assert.Equal(movesLeft, _folder.MovesLeft);
    }

    [Fact]
    public void A_second_running_copy_reads_the_save_but_cannot_write_it()
    {
        SaveCash(Disk, 1);
        // This store stays open through the block, so the stores opened inside it are the second
        // copy.
        using (new Store(Disk, _log))
        {
            Assert.Equal(1, LoadCash(Disk));
            SaveCash(Disk, 2);
        }

        Assert.NotEmpty(_log.Lines);
        Assert.Equal(1, LoadCash(Disk));
    }

    [Fact]
    public void A_frames_changes_reach_the_disk_while_the_game_runs()
    {
        var disk = Disk;
        using var store = new Store(disk, _log) { [Keys.Cash] = 7 };
        new Engine(new EngineOptions { Catalogue = new Catalogue(), Store = store }).Advance(Clock.StepLength);

        // The store is still open, so the file cannot come from its disposal. The write may end
        // after Advance returns, hence the wait.
        Assert.True(SpinWait.SpinUntil(() => disk.Exists(SaveFile.Current), TimeSpan.FromMinutes(1)));
        Assert.Equal(7, LoadCash(disk));
    }

    [Fact]
    public void No_two_keys_share_a_name()
    {
        var keys = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)!);

        // Some fields hold a series of keys, which is flattened so that its members are compared
        // one by one with the rest.
        Assert.Distinct(keys.SelectMany(key => key is IEnumerable<Key<float>> grades ? grades.Cast<object>() : [key]));
    }

    private void SaveCash(IFolder folder, float cash)
    {
        // The store is disposed when the method returns, so the folder is free for the next store.
        using var store = new Store(folder, _log) { [Keys.Cash] = cash };
    }

    private float LoadCash(IFolder folder)
    {
        using var store = new Store(folder, _log);
        return store[Keys.Cash];
    }
}
