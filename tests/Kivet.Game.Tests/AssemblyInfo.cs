// One game runs in a process at a time: its database, log and singletons are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
