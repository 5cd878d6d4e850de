/*
 * Hosts the service inside the test process, with its own temporary data folder and a clock that
 * tests can move. Start builds and launches it and gives back an instance holding its address;
 * Drop puts files where the service keeps its data. Disposal shuts the service down and removes
 * the folder.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Tavrik.Core.UserData;

namespace Tavrik.Service.Tests;

/// <summary>The real service on a free loopback port over a temporary data folder.</summary>
public sealed class LiveService : IAsyncDisposable
{
    private readonly WebApplication app;

    private LiveService(WebApplication app, string dataDirectory, MovableClock clock, string url)
    {
        this.app = app;
        DataDirectory = dataDirectory;
        Clock = clock;
        Url = url;
    }

    public string DataDirectory { get; }

    public MovableClock Clock { get; }

    public string Url { get; }

    public static async Task<LiveService> Start()
    {
        var folder = Directory.CreateTempSubdirectory("tavrik-service-").FullName;
        var clock = new MovableClock();
        var options = new ServiceOptions { DataDirectory = folder, RecoverKey = SaveKeys.RecoverKey, Clock = clock };
        var app = ServiceHost.Build(options, ["--urls=http://127.0.0.1:0"]);
        await app.StartAsync();
        // Port 0 lets the system pick a free port, so the real address is known only after the
        // start.
        var url = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new LiveService(app, folder, clock, url);
    }

    public void Drop(string relativePath, string text)
    {
        var path = Path.Combine(DataDirectory, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        // Pooled connections can keep database files open after the service stops, which can block
        // the folder's deletion.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(DataDirectory, recursive: true);
    }
}
