// The game keeps its state in statics, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
