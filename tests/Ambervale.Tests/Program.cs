using Ambervale.Tests.Engine.Storage;

// Tests that need a process of their own start this assembly.
if (args is [KilledWhileSavingTests.Command, var folder])
    KilledWhileSavingTests.SaveUntilKilled(folder);
