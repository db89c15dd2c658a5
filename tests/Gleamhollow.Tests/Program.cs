using Gleamhollow.Tests;

// For the tests that need a process of their own.
if (args is [HeapTests.PrintHeap])
    Console.WriteLine(HeapTests.Fingerprint(HeapTests.SharedSeed));
else
    WindowProbe.Run();
