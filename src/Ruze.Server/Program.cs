/*
 * Runs the game server as a console program until it is told to stop. The command line is parsed
 * into options, and ServeAsync starts the server from them, prints its address and waits. The exit
 * code is 0 after a stop and 1 when the server cannot start.
 */
using System.CommandLine;
using Ruze.Files;
using Ruze.Server;

var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "The folder that holds the accounts.", Required = true };
var port = new Option<ushort>("--port") { Description = "The loopback port to listen on; a free one if left out." };
var dev = new Option<bool>("--dev") { Description = "Allow the developer login and the registration of administrators." };
var settings = new Option<FileInfo>("--settings") { Description = "The settings file; by default the data folder's." };
var command = new RootCommand("Runs the Ruze game server by itself.") { dataDir, port, dev, settings };
command.SetAction(ServeAsync);
return await command.Parse(args).InvokeAsync();

async Task<int> ServeAsync(ParseResult given, CancellationToken stopping)
{
    var folder = given.GetRequiredValue(dataDir).FullName;
    try
    {
        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = folder,
            Port = given.GetValue(port),
            Dev = given.GetValue(dev),
            Settings = ServerSettings.Read(given.GetValue(settings)?.FullName ?? Path.Combine(folder, PlayedFolder.Settings)),
            Log = Console.Error.WriteLine,
        });
        // Without --port the option yields 0, which takes a free port, so the address is known
        // only now.
        Console.WriteLine($"Listening on {server.BaseUrl}");
        // Cancelling ends this wait without an exception, so the method returns 0 and disposes the
        // server on the way out.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (ServerStartException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
