// A journey fails on any error in the process's log, which all of them share.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
