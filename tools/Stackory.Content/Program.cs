/*
 * Runs the content build on the located workspace and returns its result.
 */
using Stackory.Content;

return ContentBuild.Run(Workspace.Locate());
