/*
 * Runs two start-up steps in order and a third unawaited on the pool, then returns DesktopApp's
 * result as the exit code.
 */
using Vimbrel.Content;
using Vimbrel.Content.Art;
using Vimbrel.Content.World;
using Vimbrel.Desktop;
using Vimbrel.Desktop.Launch;

ParentConsole.Attach();
Archipelago.Prepare();
_ = Task.Run(KeyValueFile.Rehearse);
return DesktopApp.Run(args, VimbrelGame.Definition, () => Pictures.Get("app-icon"));
