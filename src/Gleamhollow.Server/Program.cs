/*
 * Runs the server until shutdown; the exit code is 0 after help or an ordinary end, 2 when the
 * settings cannot be read, and 1 when a database or file error stops it.
 */
using Gleamhollow.Platform.Databases;
using Gleamhollow.Server;

if (ServerSettings.AsksForHelp(args))
{
    Console.WriteLine(ServerSettings.Usage);
    return 0;
}

ServerSettings settings;
try
{
    settings = ServerSettings.Read(args);
}
catch (Exception error) when (error is ArgumentException or InvalidOperationException)
{
    Console.Error.WriteLine($"{error.Message}\n{ServerSettings.Usage}");
    return 2;
}

try
{
    await using var server = await GameServer.Start(settings);
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception error) when (error is DatabaseException or IOException)
{
    Console.Error.WriteLine($"The server cannot start: {error.GetBaseException().Message}");
    return 1;
}
