/*
 * Limits the native heap's pools before anything else, then parses the arguments and returns
 * Launcher's exit code.
 */
using PetMerge.Desktop;
using PetMerge.Desktop.Cli;
using PetMerge.Desktop.Memory;

NativeHeap.LimitPools();
var command = new LaunchCommand();
command.Root.SetAction(result => Launcher.Run(command.Read(result)));
return command.Root.Parse(args).Invoke();
