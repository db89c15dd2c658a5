using Gleamhollow.Platform.Databases;
using Gleamhollow.Server;

try
{
    await using var server = await GameServer.Start(args);
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception error) when (error is DatabaseException or IOException)
{
    Console.Error.WriteLine($"The server cannot start: {error.GetBaseException().Message}");
    return 1;
}
