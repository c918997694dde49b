/*
 * Builds the serve command, which checks the port, starts a LocalServer, prints the settings that
 * point the game to it, and blocks until shutdown, when the server is disposed.
 */
using System.CommandLine;
using System.Net;

namespace Pellowick.Tools;

/// <summary>Runs the local services for a game on this machine to talk to.</summary>
internal sealed class ServeCommand : IToolCommand
{
    public Command Build()
    {
        var port = new Option<int>("--port")
        {
            Description = "0 takes any free one.",
            DefaultValueFactory = _ => 8642,
        };
        // A ushort spans exactly 0 to 65535, so one parse refuses text, negative numbers and ports
        // too high. The default passes, having no token.
        port.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && !ushort.TryParse(given.Value, out _))
                result.AddError($"--port must be a number from 0 to {IPEndPoint.MaxPort}.");
        });
        var command = new Command("serve", "Run the local services on loopback, until Ctrl+C.") { port };
        command.SetAction(parsed => Serve(parsed.GetValue(port)));
        return command;
    }

    private static void Serve(int port)
    {
        using var server = new LocalServer(port, Console.WriteLine);
        // The services share one port and so one address. It is read from the running server, so
        // port 0 prints the port really taken.
        var members = server.Services.Select(service => $"  \"{service.Setting}\": \"{server.Address}\"");
        Console.WriteLine(
            $"Serving on {server.Address}. To use it, put this in the data folder's {SettingsFile.Name}:"
        );
        Console.WriteLine($"{{\n{string.Join(",\n", members)}\n}}");
        server.WaitForShutdown();
    }
}
