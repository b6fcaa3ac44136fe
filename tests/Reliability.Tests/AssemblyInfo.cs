// The engine world, the log and the preferences are static, so these tests must not run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
