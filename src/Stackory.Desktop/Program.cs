/*
 * Reads two optional arguments, runs the game with them and returns its exit code.
 */
using System.CommandLine;
using Stackory.Desktop;

var height = new Option<int?>("--height") { Description = "The height that the window opens with." };
var seed = new Option<int?>("--seed") { Description = "Starts the game's random numbers from this value." };

var command = new RootCommand("Stackory: build a tower, block by block, up to the stars.") { height, seed };
// Without a seed one is drawn at random, so runs differ.
command.SetAction(given => DesktopGame.Run(given.GetValue(height), given.GetValue(seed) ?? Random.Shared.Next()));
return command.Parse(args).Invoke();
