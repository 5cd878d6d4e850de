using Tavrik.Service;

// --data-dir DIR is ours; every other argument (such as --urls) goes to the web host.
var rest = new List<string>();
string? dataDirectory = null;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--data-dir" && i + 1 < args.Length)
    {
        dataDirectory = args[++i];
    }
    else if (args[i].StartsWith("--data-dir=", StringComparison.Ordinal))
    {
        dataDirectory = args[i]["--data-dir=".Length..];
    }
    else
    {
        rest.Add(args[i]);
    }
}

if (string.IsNullOrEmpty(dataDirectory))
{
    Console.Error.WriteLine("tavrik-service: --data-dir DIR is required");
    return 2;
}

var app = ServiceHost.Build(ServiceOptions.FromEnvironment(dataDirectory), [.. rest]);
await app.RunAsync();
return 0;
