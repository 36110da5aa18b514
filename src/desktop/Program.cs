using Ninefold.Desktop.Window;

GameHost.Run(() => { });
