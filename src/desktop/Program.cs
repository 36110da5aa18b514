using Ninefold.Content;
using Ninefold.Desktop.Window;

GameHost.Run(GameSetup.Install);
