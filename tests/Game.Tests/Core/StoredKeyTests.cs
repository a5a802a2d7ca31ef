/*
 * Compares the settings traffic recorded by RecordedLaunches with the table in StoredKeys. The
 * launches are played once as a class fixture and both tests only read the two queues, so a key
 * that those launches do not reach fails here.
 */
using static MusterRoad.Game.Tests.Core.StoredKeys;

namespace MusterRoad.Game.Tests.Core;

/// <summary>The keys that their owners read and write in place, as the recorded launches use them.</summary>
public sealed class StoredKeyTests(RecordedLaunches play) : IClassFixture<RecordedLaunches>
{
    [Theory]
    [MemberData(nameof(InPlace), MemberType = typeof(StoredKeys))]
    public void A_key_is_read_with_its_first_launch_default_and_written_under_its_name(string key, object fallback, Use use)
    {
        if (use != Use.OnlyRead)
            Assert.Contains(play.Writes, write => write.Key == key);
        // A recorded read holds the fallback that the caller passed, not the value found. One read
        // with the expected default is enough, and since the values are boxed, the type has to
        // match too.
        if (use != Use.OnlyWritten)
            Assert.Contains(fallback, play.Reads.Where(read => read.Key == key).Select(read => read.Value));
    }

    [Fact]
    public void The_game_writes_only_known_keys_and_reads_and_writes_each_as_its_type()
    {
        // Building the dictionary throws if the table lists a key twice.
        var rows = All.ToDictionary(row => row.Key);

        Assert.Empty(play.Writes.Select(write => write.Key).Where(key => !rows.ContainsKey(key)).Distinct());
        // Unknown keys are skipped here, so a read of one passes unnoticed; only writes are held
        // to the table.
        Assert.All(play.Reads.Concat(play.Writes).Where(entry => rows.ContainsKey(entry.Key)),
            entry => Assert.IsType(rows[entry.Key].Default.GetType(), entry.Value));
    }
}
