/*
 * Covers two starts that must fail: on an address already in use, and on a file that is no
 * database.
 */
using Microsoft.Data.Sqlite;

namespace MusterRoad.Server.Tests;

public sealed class StartTests : ServerTest
{
    [Fact]
    public async Task The_server_listens_on_loopback_and_says_when_its_port_is_taken()
    {
        Assert.True(BaseUrl.IsLoopback);
        await Assert.ThrowsAsync<IOException>(
            () => GameServer.StartAsync(new ServerOptions(DataFolder) { Urls = BaseUrl.ToString() }));
    }

    [Fact]
    public async Task A_damaged_database_fails_the_start_and_is_left_alone()
    {
        // A folder of its own keeps the damaged file apart from whatever lies directly in
        // DataFolder.
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "damaged")).FullName;
        var file = Path.Combine(folder, "server.db");
        File.WriteAllText(file, "This is no database at all.");

        await Assert.ThrowsAsync<SqliteException>(() => GameServer.StartAsync(new ServerOptions(folder)));
        // The same text afterwards shows that the failed start did not replace the file.
        Assert.Equal("This is no database at all.", File.ReadAllText(file));
    }
}
