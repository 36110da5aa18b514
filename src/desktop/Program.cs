/*
 * Runs the game and exits with 0, or with 1 after printing a TableException's message.
 */
using Ninefold.Content;
using Ninefold.Content.Data;
using Ninefold.Desktop.Window;

try
{
    GameHost.Run(() => GameSetup.Install(isShown: true));
    return 0;
}
catch (TableException badTable)
{
    Console.Error.WriteLine($"Ninefold cannot start: {badTable.Message}");
    return 1;
}
