using Vimbrel.Content;
using Vimbrel.Desktop;

return DesktopApp.Run(args, VimbrelGame.Definition);
