/*
 * Parses the arguments, finds the repository paths and runs the chosen command, whose result
 * becomes the exit code. Bad usage or an unknown command gives 2, and a missing external tool
 * gives 3.
 */
using Tavrik.Studio.Core;
using Tavrik.Studio.Music;
using Tavrik.Studio.Sounds;
using Tavrik.Studio.Voice;

// Entry point: regenerates the committed audio content from code and the word table.
var options = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

try
{
    var paths = RepoPaths.Locate();
    return options.Command switch
    {
        "music" => await new MusicCommand(paths, options).RunAsync(),
        "sounds" => await new SoundCommand(paths, options).RunAsync(),
        "voices" => await new VoiceCommand(paths, options).RunAsync(),
        _ => 2,
    };
}
catch (MissingToolException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 3;
}
