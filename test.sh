#!/usr/bin/env bash
# Runs every test, after setting up whatever is missing. Arguments go to "dotnet test", as in: ./test.sh --filter Wrap
set -euo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

install_packages "${app_packages[@]}" xvfb xauth xdotool gcc libc6-dev procps
prepare_checkout

status=0
for suite in Quor.Tests Quor.Journeys; do
    dotnet test "$(program $suite).dll" "$@" || status=1
done
exit $status
