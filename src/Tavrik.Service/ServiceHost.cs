/*
 * Assembles the service and returns it without starting it; the caller runs it. Build prepares the
 * folder, opens the storage, registers everything as singletons and maps the routes, whose
 * handlers receive their endpoint from the container.
 */
using Microsoft.AspNetCore.HttpOverrides;
using Tavrik.Service.Endpoints;
using Tavrik.Service.Security;
using Tavrik.Service.Storage;

namespace Tavrik.Service;

/// <summary>Builds the web application of the service on its data folder.</summary>
public static class ServiceHost
{
    public static WebApplication Build(ServiceOptions options, string[] args)
    {
        // Must come first: AtRest.Open may create the key file in this folder and does not create
        // the folder itself.
        Directory.CreateDirectory(options.DataDirectory);
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = Limits.MaxRequestBytes);
        var database = new Database(options.DataDirectory);
        var atRest = AtRest.Open(options);
        // One clock is shared by accounts, exports, feedback and rate limits, so replacing it in
        // the options moves them all together.
        var clock = options.Clock;
        var services = builder.Services;
        services.AddSingleton(options);
        services.AddSingleton(new Accounts(database, clock));
        services.AddSingleton(new Saves(database, atRest));
        services.AddSingleton(new Exports(database, atRest, clock));
        services.AddSingleton(new TopLists(database));
        services.AddSingleton(new FeedbackBox(database, options.DataDirectory, clock));
        // A single instance, so the endpoints that take it share its counts. They live in memory
        // and start from zero after a restart.
        services.AddSingleton(new Guards(clock));
        services.AddSingleton<SaveFileCheck>();
        services.AddSingleton<ProfileEndpoint>();
        services.AddSingleton<CloudSaveEndpoint>();
        // Factories are needed here because the container cannot supply the plain string for the
        // data folder.
        services.AddSingleton(p => new ContentEndpoint(options.DataDirectory, p.GetRequiredService<ILogger<ContentEndpoint>>()));
        services.AddSingleton(p => new ConfigEndpoint(options.DataDirectory, p.GetRequiredService<ILogger<ConfigEndpoint>>()));

        var app = builder.Build();

        // A reverse proxy on this machine terminates HTTPS; its forwarded address is the caller's.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto });
        app.MapPost(ProfileEndpoint.Path, (HttpContext c, ProfileEndpoint e) => e.Handle(c));
        app.MapPost(CloudSaveEndpoint.Path, (HttpContext c, CloudSaveEndpoint e) => e.Handle(c));
        app.MapPost(ContentEndpoint.Path, (HttpContext c, ContentEndpoint e) => e.Handle(c));
        app.MapGet(ConfigEndpoint.Path, (HttpContext c, ConfigEndpoint e) => e.Handle(c));
        // A key of any other length is reported like a missing one, and the service still starts.
        if (options.RecoverKey is not { Length: ServiceOptions.RecoverKeyLength })
        {
            app.Logger.LogWarning("{Variable} is not set to 64 characters: device recovery is refused", ServiceOptions.RecoverKeyVariable);
        }

        return app;
    }
}
