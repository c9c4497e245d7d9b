#!/usr/bin/env bash
# Starts Plov Studio, after setting up whatever is missing. ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

install_packages "${app_packages[@]}"
prepare_checkout
if [ "${1:-}" = bench ]; then
    shift
    exec "$(program Quor.Bench plov-bench)" "$@"
fi
exec "$(program Quor.App plov-studio)" "$@"
