using Stackory.Platform.Tests;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

// The window tests need a process to click on, and start this program again to be it.
if (args is [SampleScene.Argument, .. var options]) return SampleScene.Run(refusesRequest: options is [SampleScene.RefusedRequest]);

return args.Any(argument => argument is "--server" or "--internal-msbuild-node")
    ? await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
    : await ConsoleRunner.Run(args);
