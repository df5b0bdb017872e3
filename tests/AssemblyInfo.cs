// One engine and one global record serve the whole process, so games take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
