using System.CommandLine;
using Qova.Playtest;

return new RootCommand("Tools for developing QOVA.") { Gallery.Command() }.Parse(args).Invoke();
