// The engine runs one host at a time in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
