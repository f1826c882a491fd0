using Vimbrel.Content;
using Vimbrel.Content.Art;
using Vimbrel.Desktop;

return DesktopApp.Run(args, VimbrelGame.Definition, () => Pictures.Get("app-icon"));
