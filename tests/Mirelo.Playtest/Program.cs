/*
 * Hands the arguments to one of three commands and returns its exit code.
 */
using System.CommandLine;
using Mirelo.Playtest;

return new RootCommand("Plays, photographs and measures Mirelo.")
{
    PlayCommand.Create(), ShotsCommand.Create(), BenchCommand.Create(),
}.Parse(args).Invoke();
