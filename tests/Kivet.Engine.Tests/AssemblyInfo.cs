// A process runs one scene at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
