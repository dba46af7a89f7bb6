using Tarnwick.Desktop;

return DesktopApp.Run(DemoScene.Boot);
